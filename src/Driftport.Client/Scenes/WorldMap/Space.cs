using Serilog;

namespace Driftport.Client.Scenes;

/// <summary>The controller of the world map. This half tints the planets by faction and places the ship.</summary>
public sealed partial class Space : Script
{
    private const string PlayerRaceId = "1";

    /// <summary>The name of the child that draws a planet's territory.</summary>
    private const string RangeName = "范围";

    /// <summary>The parent of the planets.</summary>
    public SceneObject PlanetRaces = null!;

    /// <summary>The marker of the current planet, which carries the ship.</summary>
    public SceneObject CurretEffect = null!;

    /// <summary>The fighting on the stage's planet.</summary>
    public SceneObject 攻击特效 = null!;

    /// <summary>The celebration on a planet that has just been won.</summary>
    public SceneObject 占领特效 = null!;

    public CameraRig composer = null!;
    public CameraInputHandler cameraInputHandler = null!;

    /// <summary>For each <see cref="VisionName"/>, the route so far and the clouds over what lies ahead.</summary>
    public SceneObject[] Visions = [];

    public UI_Panel_World UI { get; set; } = null!;

    public Pass_Config PassConfig { get; private set; } = null!;

    public UI_Hud_RaceName PlayerHud { get; private set; } = null!;

    public List<Race> Races { get; } = [];

    /// <summary>The bars at the foot of the screen, which no planet or plate may lie under.</summary>
    private Widget[] _foot = [];

    private static string[] PlayerRange => Game.Player.system.Range ?? [];

    public static void SetColor(SceneObject planet, Color color) => RangeOf(planet).Tint = color;

    public void FixVision(VisionName vision)
    {
        foreach (var (index, look) in Visions.Index())
            look.Active = index == (int)vision;
    }

    protected override void OnCreate()
    {
        UI.m_display.SetYes(true);
        RefreshShipModel();
    }

    protected override void OnStart()
    {
        UI.Show();
        PassConfig = Game.Instance.PassConfig;
        foreach (var planet in PlanetRaces.Children.Where(child => child.Active))
            SetColor(planet, Color.Clear);

        var current = Game.Player.system.Range is null ? PlanetRaces.Children[0] : RequirePlanet(PassConfig.Planet);
        CurretEffect.Position = current.Position + Vector3.UnitY * CurretEffect.Position.Y;
        攻击特效.Position = composer.Follow!.Position = CurretEffect.Position;
        composer.CameraDistance = cameraInputHandler.聚焦视距;
        FixVision(PassConfig.Vision);

        Races.AddRange(Game.Instance.Races.Select((row, index) => ShowRace(row, isFirst: index == 0)));
        PlayerHud = Races[0].HUD;
        _foot = [UI.m_n10, UI.m_Btn_Back];
        new MapFraming(composer, [.. PlanetRaces.Children], Races, top: UI.m_Panel_Player, _foot).Frame(current);
        Arrive().Forget();
    }

    protected override void OnLateFrame()
    {
        foreach (var race in Races)
        {
            race.PlacePlate();
            LiftOffTheFoot(race.HUD);
        }
    }

    /// <summary>
    /// Raises a plate that the framing could not keep off the bars at the foot, as the player's when it holds every
    /// planet and stands amid them all.
    /// </summary>
    private void LiftOffTheFoot(Widget plate)
    {
        foreach (var bar in _foot)
        {
            var (box, under) = (plate.ScreenBounds, bar.ScreenBounds);
            if (!under.Intersect(box).IsEmpty)
                plate.Position -= new Vector2(0, box.Bottom - under.Y);
        }
    }

    private static Sprite RangeOf(SceneObject planet) => planet.Find(RangeName)!.Get<Sprite>()!;

    private static Color? ColorOf(Race_Config race) => HtmlColor.Parse(race.Color)?.WithAlpha(race.alpha);

    private Race ShowRace(Race_Config row, bool isFirst)
    {
        var planets = PlanetsOf(row, isFirst);
        if (ColorOf(row) is { } color)
            Array.ForEach(planets, planet => SetColor(planet, color));

        var isPlayer = row.ID == PlayerRaceId;
        var plate = UI.Add(UI_Hud_RaceName.Create());
        plate.m_T_RaceName.Text = isPlayer ? Game.Player.system.Name : row.Name;
        plate.Visible = planets.Length > 0 && (isPlayer || PassConfig.RaceName.Contains(row.ID));
        if (row.Icon != default)
            plate.m_Loader_RaceIcon.Show(row.Icon);
        return new Race(row, plate, planets);
    }

    private SceneObject[] PlanetsOf(Race_Config race, bool isFirst)
    {
        if (race.Range is null)
        {
            // "This faction is empty; its colour is skipped."
            Log.Information("此势力 {Name} 为空, 跳过颜色渲染.", (string)race.Name);
            return [];
        }

        var ids = isFirst ? PlayerRange : race.Range.Except(PlayerRange);
        return [.. ids.Select(FindPlanet).OfType<SceneObject>()];
    }

    private SceneObject? FindPlanet(string id)
    {
        // The warnings say that the planet is missing from the table, and from the scene.
        var row = Array.Find(Game.Tables.Race_Planet, planet => planet.ID == id);
        var planet = row is null ? null : PlanetRaces.Find(row.ObjectName);
        if (row is null)
            Log.Warning("这个星球 {Id} 在场景但不在表中.", id);
        else if (planet is null)
            Log.Warning("这个星球 {Name} 在表里但不在场景中.", row.ObjectName);
        return planet;
    }

    private SceneObject RequirePlanet(string id) =>
        FindPlanet(id) ?? throw new InvalidOperationException($"The world map has no planet '{id}'.");
}
