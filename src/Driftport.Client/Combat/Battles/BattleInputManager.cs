namespace Driftport.Client.Combat;

/// <summary>Lets the player drag a hero to another cell of the formation, or off the grid onto the picker.</summary>
public sealed class BattleInputManager : Script
{
    private const float SwapSeconds = 0.1f;

    /// <summary>A drop must be this much further down the screen than the picker's edge to count as on it.</summary>
    private const float PanelMargin = 1.07f;

    private static readonly Color LitColor = new(1, 235 / 255f, 4 / 255f, 1);

    private (Hero Unit, SceneObject StartTile)? _dragging;
    private Visual? _lastRenderer;

    /// <summary>From the floor behind the pointer to the unit's feet, so that it is carried as it was seized.</summary>
    private Vector3 _grip;

    /// <summary>The light of a tile that is not under the pointer.</summary>
    public Color normalColor { get; set; } = Color.Black;

    /// <summary>How near a tile or a unit must be to count as at a place.</summary>
    public float draggingDistance { get; set; } = 6;

    /// <summary>The screen y of the picker's top edge, which moves with the window.</summary>
    public static float Panel_HeroListHeight => Battle.Instance.UI.m_Panel_HeroList.ScreenBounds.Y;

    public static bool isInPanel => Panel_HeroListHeight * PanelMargin < Inputs.Position.Y;

    public void OnTouch(bool pressed)
    {
        if (pressed && _dragging is null)
            Lift();
        else if (!pressed && _dragging is var (unit, startTile))
            Drop(unit, startTile);
    }

    public void OnMove()
    {
        if (_dragging is not var (unit, startTile) || Pick("Ground") is not { } floor)
            return;

        unit.Object.Position = floor.Point + _grip;
        Light(isInPanel ? null : TileAt(unit.Object.Position) ?? startTile);
    }

    protected override void OnEnable() => Inputs.Received += Receive;

    protected override void OnDisable() => Inputs.Received -= Receive;

    private static RayHit? Pick(string layer) => Game.Instance.mainCamera.Pick(Inputs.Position, layer);

    private void Receive(InputEvent input)
    {
        if (input.Pointer != 0)
            return;

        if (input.Kind == InputKind.Move)
            OnMove();
        else if (input.Kind is InputKind.Press or InputKind.Release or InputKind.Cancel)
            OnTouch(input.Kind == InputKind.Press);
    }

    private void Lift()
    {
        if (Battle.Instance.HasBegun || InputUtils.IsTouchOnUI())
            return;

        if (Pick("Hero")?.Object.GetInParents<Hero>() is { } unit && TileAt(unit.Object.Position) is { } tile)
        {
            _dragging = (unit, tile);
            unit.model.SortingOrder++;
            _grip = tile.Position - (Pick("Ground")?.Point ?? tile.Position);
            Battle.Instance._dragging = true;
        }
    }

    private void Drop(Hero unit, SceneObject startTile)
    {
        var battle = Battle.Instance;
        Light(null);
        unit.model.SortingOrder--;
        if (isInPanel)
            battle.UI.m_Panel_HeroList.CardOf(unit).ClickWithPress().Forget();
        else
            Place(unit, startTile, TileAt(unit.Object.Position) ?? startTile);

        _dragging = null;
        battle._dragging = false;
        battle.MarkFrontRows();
        battle.ReTroop();
    }

    /// <summary>Whoever stood on the target takes the place that has come free.</summary>
    private static void Place(Hero unit, SceneObject startTile, SceneObject target)
    {
        var cell = Battle.Instance.WorldToGrid(target.Position);
        if (Battle.Instance.Heroes.Find(other => other != unit && other.gridPosition == cell) is { } displaced)
        {
            displaced.gridPosition = unit.gridPosition;
            displaced.Object.MoveTo(startTile.Position, SwapSeconds);
        }
        (unit.Object.Position, unit.gridPosition) = (target.Position, cell);
        Audio.Play("step");
    }

    private SceneObject? TileAt(Vector3 position) =>
        Array.Find(Battle.Instance.heroTile, tile => Vector3.Distance(tile.Position, position) <= draggingDistance);

    private void Light(SceneObject? tile)
    {
        _lastRenderer?.Emission = normalColor;
        _lastRenderer = tile?.Get<Visual>();
        _lastRenderer?.Emission = LitColor;
    }
}
