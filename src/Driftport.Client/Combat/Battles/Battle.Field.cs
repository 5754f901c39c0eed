namespace Driftport.Client.Combat;

// The field and who stands on it: all that units, skills and buffs know of their battle.
public sealed partial class Battle
{
    public static Battle Instance => Game.Instance.Battle ?? throw new InvalidOperationException("No battle is open.");

    public GridCell gridSize { get; set; }

    /// <summary>The side of a cell in world units.</summary>
    public float gridCell { get; set; } = 10;

    /// <summary>Where an effect that covers the player's whole side plays.</summary>
    public SceneObject heroAOESkillWonder { get; set; } = null!;

    public SceneObject enemyAOESkillWonder { get; set; } = null!;

    public FloatingText damageNumbersNormal { get; set; } = Numbers("normal");
    public FloatingText damageNumbersNormalEnemy { get; set; } = Numbers("enemy");
    public FloatingText damageNumbersCritical { get; set; } = Numbers("critical");
    public FloatingText damageNumbersHeal { get; set; } = Numbers("heal");
    public FloatingText damageNumbersMiss { get; set; } = Numbers("miss");
    public FloatingText damageNumbersBuffName { get; set; } = Numbers("buff");
    public FloatingText damageNumbersDeBuffName { get; set; } = Numbers("debuff");

    /// <summary>The factor on the attack, defence and hit points of monsters and bosses.</summary>
    public double enemyBuff { get; set; } = 1;

    /// <summary>The player's units on the grid, the fallen included.</summary>
    public List<Hero> Heroes { get; } = [];

    public List<Hero> Enemies { get; } = [];

    public Ship? Ship { get; set; }

    public Ship? EnemyShip { get; set; }

    public int Turn { get; set; } = 1;

    public double BossDamage { get; set; }

    public double heroTotalHp { get; private set; }

    public double enemyTotalHp { get; private set; }

    public IEnumerable<Hero> AllUnitsNoShip => Heroes.Concat(Enemies);

    public IEnumerable<Hero> AllUnits => AllUnitsNoShip.Concat(new[] { Ship, EnemyShip }.OfType<Hero>());

    /// <summary>The player's units, or the enemy's.</summary>
    public List<Hero> Side(bool ofPlayer) => ofPlayer ? Heroes : Enemies;

    public Vector3 GridToWorld(GridCell cell) =>
        new(gridCell * (cell.X - gridSize.X * 0.5f), 0, gridCell * (cell.Y - gridSize.Y * 0.5f));

    public void AddBossDamage(double add) => BossDamage += Math.Max(0, add);

    public void RefreshTotalHp()
    {
        heroTotalHp = Heroes.Sum(unit => unit.HpCurrent);
        enemyTotalHp = Enemies.Sum(unit => unit.HpCurrent);
        UI.m_Panel_Player.ShowHealth(heroTotalHp, enemyTotalHp);
    }

    private static FloatingText Numbers(string kind) => Director.Prototype($"numbers/{kind}").Get<FloatingText>()!;
}
