namespace Driftport.Client.Roguelike;

// The nodes, and the hero who walks from one to the next.
public sealed partial class Rouge
{
    private const float ModelScale = 0.8f;
    private const float WalkSeconds = 1;
    private const float CureSeconds = 1.5f;

    /// <summary>The parent of the tiles "0" to "23".</summary>
    public SceneObject Map = null!;

    /// <summary>The marker that carries the hero ("current effect").</summary>
    public SceneObject CurretEffect = null!;

    public SceneObject CureAnimation = null!;

    /// <summary>How near to a tile a tap must land ("edge length").</summary>
    public float 边长 { get; private set; }

    public List<RougeEventNode> RougeEventNodes { get; } = [];

    /// <summary>The node on which the hero stands.</summary>
    public RougeEventNode CurrentRougeNode { get; private set; } = null!;

    /// <summary>The hero's model, whatever its name says.</summary>
    public Rig StarShipmodel { get; private set; } = null!;

    /// <summary>The nodes within reach, in map order.</summary>
    public List<RougeEventNode> ActiveRougeEventNodes => RougeEventNodes.FindAll(node => node.State == TileState.Wait);

    /// <summary>The visited nodes of the level, in the order of the visits.</summary>
    public int[] RougeNodes => Run.Nodes;

    public static Vector3 GetTilePosition(RougeEventNode node) => node.Tile.Position;

    public int[] GetWaitIndexes() => MapLattice.Ahead(CurrentRougeNode.Index);

    public int[] GetSameFloorOtherIndexes() => MapLattice.Beside(CurrentRougeNode.Index);

    /// <summary>Closes the event's page and walks the hero to its node.</summary>
    public async Task GoToNewRougeEventNodeAnimation(RougeEventNode node)
    {
        using (Guard.Flag(up => Game.SceneAnimation = up))
        {
            SetRougeGameState();
            UI.m_Event.Page = "no";
            CurrentRougeNode = node;
            SetNodeState(GetWaitIndexes(), TileState.Wait);
            SetNodeState(GetSameFloorOtherIndexes(), TileState.Invisible);
            await node.SetState(TileState.Current);
            if (CurretEffect.Position != GetTilePosition(node))
                await WalkTo(GetTilePosition(node));

            cameraInputHandler.Focus(CurretEffect.Position);
        }

        if (node.Event_Config?.RougeEventType is RougeEventType.cure or RougeEventType.reborn)
            PlayCureAnimation().Forget();
    }

    /// <summary>The node that the battle before this scene has won, if the run stands on it: a walk still due.</summary>
    private static int? TakeWonNode()
    {
        var won = Battle.RougeNodeWon;
        Battle.RougeNodeWon = null;
        return won is { } index && MapLattice.PlaceOf(Run) == index ? index : null;
    }

    /// <summary>Where the hero stands as the map opens: where the run stands, or short of a node just won.</summary>
    private static int StartingPlace(int? won) =>
        won is null ? MapLattice.PlaceOf(Run) : Run.Nodes[..^1].LastOrDefault(MapLattice.Start);

    private void CalculateTileLength() => 边长 = Vector3.Distance(Map.Find("0")!.Position, Map.Find("1")!.Position) / 2;

    private UI_Hud_RougeName CreateHUDIcon() => UI.Insert(0, UI_Hud_RougeName.Create());

    private void InitializeRougeEventNodes()
    {
        for (var index = 0; index < DailyMap.NodeCount; index++)
        {
            var contents = index == MapLattice.Start ? null : Hub.RougeMap.Node(Game.Tables, index);
            RougeEventNodes.Add(new RougeEventNode(contents, Map.Find($"{index}")!, CreateHUDIcon(), index));
            RougeEventNodes[index].SetPendingInBegin();
        }
    }

    private void InitGotoNewRougeEventNode(RougeEventNode node)
    {
        CurrentRougeNode = node;
        CurretEffect.Position = GetTilePosition(node);
        node.SetState2(TileState.Current);
        cameraInputHandler.Focus(CurretEffect.Position);
        SetNodeState2(GetSameFloorOtherIndexes(), TileState.Invisible);
        SetNodeState2(GetWaitIndexes(), TileState.Wait);
    }

    /// <summary>Lights the way that the hero came, and takes away the tiles that were passed over.</summary>
    private void SetInitialNodeStates()
    {
        for (var index = 1; index <= CurrentRougeNode.Index; index++)
            SetNodeState([index], RougeNodes.Contains(index) ? TileState.Current : TileState.Invisible);
    }

    private void SetNodeState(int[] indexes, TileState state) =>
        Array.ForEach(indexes, index => RougeEventNodes[index].SetState(state).Forget());

    private void SetNodeState2(int[] indexes, TileState state) =>
        Array.ForEach(indexes, index => RougeEventNodes[index].SetState2(state));

    private void CreateHeroModel(Hero template)
    {
        StarShipmodel = template.model.Object.Clone(CurretEffect, CurretEffect.Position).Get<Rig>()!;
        StarShipmodel.Object.LocalScale = new Vector3(template.Config.Scale * ModelScale);
        StarShipmodel.Mirrored = true;
    }

    private async Task WalkTo(Vector3 place)
    {
        StarShipmodel.Mirrored = place.X > CurretEffect.Position.X;
        StarShipmodel.Loop("Down/move", "Up/move");
        Audio.Play("step");
        await CurretEffect.MoveTo(place, WalkSeconds);
        StarShipmodel.Loop("Down/idle", "Up/idle");
    }

    private async Task PlayCureAnimation()
    {
        CureAnimation.Active = true;
        Audio.Play("heal");
        await Frames.Delay(CureSeconds, Lifetime);
        CureAnimation.Active = false;
    }
}
