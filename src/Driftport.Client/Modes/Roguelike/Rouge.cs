namespace Driftport.Client.Roguelike;

/// <summary>The controller of a roguelike level. The server decides every outcome; this places and animates.</summary>
public sealed partial class Rouge : Script
{
    private const string GreetedKey = "rougePlayDialogue";

    /// <summary>The one level that is entered by a single door.</summary>
    private const int SecondLevel = 2;

    public CameraInputHandler cameraInputHandler = null!;

    /// <summary>Everything behind the boss: the chest and the doors.</summary>
    public SceneObject Door = null!;

    public SceneObject Reward = null!;

    /// <summary>The single door.</summary>
    public SceneObject NoChoose = null!;

    /// <summary>The pair of doors.</summary>
    public SceneObject Choose = null!;

    // Where the plates of the single, the first and the second door stand.
    public SceneObject NoChooseHud = null!;
    public SceneObject EasyHud = null!;
    public SceneObject HardHud = null!;

    private SceneObject DoorPosition = null!;
    private SceneObject Door2Position = null!;

    public static Rouge Instance { get; private set; } = null!;

    /// <summary>The time that the run has left.</summary>
    public static TimeSpan TimeDifference => Run.ShelfLife - MiniGameServer.Utc;

    public static bool RougeExpired => TimeDifference <= TimeSpan.Zero;

    public UI_Panel_Rouge UI { get; set; } = null!;

    /// <summary>The state of the run that the scene shows.</summary>
    public RougeGameState RougeGameState { get; private set; }

    public UI_Hud_RougeName DoorHud { get; private set; } = null!;

    public UI_Hud_RougeName Door2Hud { get; private set; } = null!;

    private static T_Rouge Run => Game.Player.rouges;

    private static Game Hub => Game.Instance;

    /// <inheritdoc cref="RougeEventNode.FindBuffLvConfig"/>
    public static (int Level, int NextLevel, string RowId) FindBuffLvConfig(string key) =>
        RougeEventNode.FindBuffLvConfig(key);

    /// <summary>Shows the chest, the doors or the end, as the run stands.</summary>
    public void SetRougeGameState()
    {
        RougeGameState = Run.State;
        var leaving = RougeGameState == RougeGameState.WaitChoicePass;
        Reward.Active = RougeGameState == RougeGameState.WaiReward;
        Door.Active = Reward.Active || leaving;
        NoChoose.Active = leaving && Hub.RougeConfig.Next[0] == SecondLevel;
        Choose.Active = leaving && !NoChoose.Active;
        (DoorHud.Visible, Door2Hud.Visible) = (leaving, Choose.Active);
        if (RougeGameState != RougeGameState.GameOver)
            return;

        Game.RougeGameStop = true;
        UI.m_Function.Page = "end";
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart() => RougeInit().Forget();

    protected override void OnLateFrame()
    {
        UpdateHUDPositions();
        UI.UpDateRushTime();
        if (UI.m_Function.Page == "store")
            UI.m_Panel_RougeStore.UpDateRushTime();
    }

    // The scene may be left in the middle of a walk.
    protected override void OnDestroy() => Game.RougeGameStop = Game.SceneAnimation = false;

    private static void Pin(Widget plate, SceneObject anchor) =>
        plate.Position = MathUtils.WorldToCanvasPosition(anchor.Position) - plate.Size / 2;

    private async Task RougeInit()
    {
        UI.m_T_Name.Text = Hub.RougeConfigData[0].Name;
        CalculateTileLength();
        InitializeRougeEventNodes();
        DoorHudInit();
        var won = TakeWonNode();
        InitGotoNewRougeEventNode(RougeEventNodes[StartingPlace(won)]);
        SetInitialNodeStates();
        CreateHeroModel(Hub.Heroes[0]);

        await AfterRougeBattle(won);
        await CheckBuffChoice();
        SetRougeGameState();
        if (Preferences.Contains(GreetedKey))
            return;

        using (Guard.Flag(up => UI.m_main.Visible = !up))
            await Hub.Greet(GreetedKey);
    }

    private void DoorHudInit()
    {
        var names = Hub.RougeConfig.NextDoorName;
        (DoorHud, Door2Hud) = (CreatePlate(0), CreatePlate(1));
        (DoorPosition, Door2Position) = names.Length > 1 ? (EasyHud, HardHud) : (NoChooseHud, NoChooseHud);

        UI_Hud_RougeName CreatePlate(int door)
        {
            var plate = CreateHUDIcon();
            plate.m_T_BuildingName.Text = names.ElementAtOrDefault(door) ?? Language_Config.Empty;
            plate.Visible = false;
            return plate;
        }
    }

    private void UpdateHUDPositions()
    {
        foreach (var node in RougeEventNodes)
            Pin(node.info, node.InfoPosition);

        Pin(DoorHud, DoorPosition);
        Pin(Door2Hud, Door2Position);
    }
}
