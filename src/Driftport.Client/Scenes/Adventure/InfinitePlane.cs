namespace Driftport.Client.Scenes;

/// <summary>The adventure's endless show: the troop marches over scrolling ground and beats what it meets.</summary>
/// <remarks>The object's children are the pieces of ground. "Enerym" and "Enermy" are "enemy".</remarks>
public sealed partial class InfinitePlane : Script
{
    private const int MostHeroes = 5;
    private const int MostEnemies = 2;

    /// <summary>The skirmish begins when a piece of ground has passed this x.</summary>
    private const float EndOfMarch = -40.5f;

    private readonly Dictionary<SceneObject, Vector3> _initialPositions = [];
    private Vector3 _enermyPosition;

    /// <summary>The heroes' group, whose children in the scene mark their places.</summary>
    public SceneObject Team { get; set; } = null!;

    /// <summary>The enemies' group, marked likewise.</summary>
    public SceneObject Enermy { get; set; } = null!;

    public List<Hero> TeamHeroes { get; } = [];

    public List<Hero> EnermyHeroes { get; } = [];

    public List<Rig> TeamModel { get; } = [];

    public List<Rig> EnemyModel { get; } = [];

    /// <summary>The ground's speed, in world units a second.</summary>
    public float speed { get; set; } = 6;

    /// <summary>Seconds between the halt and the attack.</summary>
    public float seeEnerym { get; set; } = 0.5f;

    /// <summary>Seconds in which waves of hits begin, one a second.</summary>
    public float battleTime { get; set; } = 1.5f;

    /// <summary>Seconds for which the heroes stand after the enemies fall.</summary>
    public float winTime { get; set; } = 1;

    /// <summary>How much faster than usual the heroes' legs move.</summary>
    public float moveSpeed { get; set; } = 2;

    /// <summary>Seconds of the cross-fade between two clips.</summary>
    public float mixDuration { get; set; } = 0.3f;

    public float UnitScale { get; set; } = 0.032f;

    public float EffectScale { get; set; } = 0.1f;

    /// <summary>A skirmish is on, so the ground stands still.</summary>
    public bool _battleing { get; private set; }

    protected override void OnStart()
    {
        var hub = Game.Instance;
        var troop = Game.Player.troops.FirstOrDefault()?.troop.OfType<string>().ToList() ?? [];
        var marching = troop.Count > 0
            ? troop.SelectMany(id => hub.Heroes.Where(hero => hero.Config.ID == id))
            : hub.Heroes;
        TeamHeroes.AddRange(marching.Take(MostHeroes));
        TeamModel.AddRange(LineUp(Team, TeamHeroes, "Hero"));
        TeamModel.ForEach(model => model.Mirrored = true);

        var foes = Game.Tables.FindBattle(Game.Player.system.BattleId).Enemy;
        EnermyHeroes.AddRange(hub.OtherUnits.Where(unit => foes.Contains(unit.Config.ID)).Take(MostEnemies));
        EnemyModel.AddRange(LineUp(Enermy, EnermyHeroes, "Enemy"));

        foreach (var piece in Object.Children)
            _initialPositions[piece] = piece.Position;

        _enermyPosition = Enermy.Position;
        March();
    }

    protected override void OnFrame()
    {
        var step = new Vector3(-speed * Clock.Delta, 0, 0);
        for (var i = 0; i < Object.Children.Count && !_battleing; i++)
        {
            var piece = Object.Children[i];
            piece.Position += step;

            // Half a step for each piece: with two of them the enemies keep pace with the ground.
            Enermy.Position += step / 2;
            if (piece.Position.X < EndOfMarch)
                StartSwitchAndDelay();
        }
    }

    /// <summary>Replaces a group's markers with copies of the units' models.</summary>
    private List<Rig> LineUp(SceneObject group, List<Hero> units, string name)
    {
        var markers = group.Children.ToList();
        var models = new List<Rig>();
        foreach (var (unit, marker) in units.Zip(markers))
        {
            var place = new SceneObject($"{name}{models.Count + 1}", group)
            {
                LocalPosition = marker.LocalPosition,
                LocalRotation = marker.LocalRotation,
                LocalScale = new Vector3(unit.Config.Scale * UnitScale),
            };
            models.Add(unit.model.Object.Clone(place).Get<Rig>()!);
        }

        markers.ForEach(marker => marker.Destroy());
        return models;
    }

    private void ResetPositions()
    {
        foreach (var (piece, position) in _initialPositions)
            piece.Position = position;

        Enermy.Position = _enermyPosition;
    }
}
