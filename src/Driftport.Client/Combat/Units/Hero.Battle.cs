namespace Driftport.Client.Combat;

// The unit on the grid: its side, its attributes, its rage, and its skills and buffs.
public partial class Hero
{
    /// <summary>Whether it fights on the player's side.</summary>
    public bool IsPlayerUint { get; set; }

    public GridCell gridPosition { get; set; }

    /// <summary>Whether it stands in the front row.</summary>
    public bool 前排 { get; set; }

    /// <summary>Rage, which ultimates spend. It may exceed <see cref="maxAP"/>.</summary>
    public float AP { get; set; }

    /// <summary>Its row, with the attributes that it fights with now.</summary>
    public Hero_Config BattleConfig { get; private set; } = new();

    /// <summary>A boss's level, which rises during the fight.</summary>
    public int BattleLv { get; set; }

    /// <summary>In acting order: the first one that is ready is cast.</summary>
    public List<Skill> skills => field ??= [.. Config.Skill.Select(id => new Skill(this, Game.Tables.FindSkill(id)))];

    /// <summary>The buffs that it holds, oldest first.</summary>
    public List<Buff> Buffs { get; } = [];

    public int MaxBattleLv => GetMaxBattleLvFromConfig();

    public int maxAP => Game.Tables.Battle_System.怒气上限;

    /// <summary>The seconds into a turn at which it acts.</summary>
    public float Delay => (float)(2 / BattleConfig.Speed + 1);

    /// <summary>Works its attributes out afresh, buffs included.</summary>
    /// <param name="EnemyBuff">The factor on a monster's or boss's strength; if negative, that of the battle.</param>
    /// <param name="AttributeAddID">A row of additions to a monster's attributes.</param>
    public virtual void RefreshBattleConfig(double EnemyBuff = -1, string? AttributeAddID = null)
    {
        var attributes = Unbuffed(EnemyBuff < 0 ? Battle.Instance.enemyBuff : EnemyBuff, AttributeAddID);
        Config.CopyTo(BattleConfig);
        foreach (var stat in Attributes.All)
            BattleConfig[stat] = attributes[stat];
        foreach (var buff in Buffs)
            buff.Refresh();

        HpCurrent = Math.Min(HpCurrent, BattleConfig.Hp);
    }

    public double PreviewBattlePower(double EnemyBuff, string? AttributeAddID = null)
    {
        RefreshBattleConfig(EnemyBuff, AttributeAddID);
        return BattleConfig.Power(Game.Tables.Property_Value);
    }

    public int GetMaxBattleLvFromConfig() => Config.Class switch
    {
        HeroClass.英雄 => Game.Tables.Exp_Config[^1].Lv,
        HeroClass.星舰 => Game.Tables.ShipExp_Config[^1].Lv,
        _ => EnemyPower.LevelsOf(Game.Tables, Config)[^1].Lv,
    };

    /// <summary>Raises <see cref="BattleLv"/> by one, unless it is at its last.</summary>
    public void GainBattleLv()
    {
        BattleLv = Math.Min(MaxBattleLv, BattleLv + 1);
        RefreshBattleConfig();
        if (Config.Class == HeroClass.boss)
            ShowBossLevel();
    }

    /// <summary>The rage that a hit on this unit earns it.</summary>
    public int GainAPOnHit() => Config.Class switch
    {
        HeroClass.英雄 => Game.Tables.Battle_System.被击怒气恢复[0],
        HeroClass.怪物 => Game.Tables.Battle_System.被击怒气恢复[1],
        HeroClass.boss => Game.Tables.Battle_System.被击怒气恢复[2],
        _ => 0,
    };

    /// <summary>Changes its rage, and shows it.</summary>
    public void AddAP(float amount)
    {
        AP += amount;
        RefreshAP();
    }

    /// <summary>The square of the distance between two units, in cells.</summary>
    public int Distance(Hero other)
    {
        var (columns, rows) = (gridPosition.X - other.gridPosition.X, gridPosition.Y - other.gridPosition.Y);
        return columns * columns + rows * rows;
    }

    public void TurnEnd() => ForEachBuff(buff => buff.TurnEnd());

    /// <summary>Visits the buffs held now, except those that end before their turn comes.</summary>
    public void ForEachBuff(Action<Buff> visit)
    {
        foreach (var buff in Buffs.ToArray().Where(Buffs.Contains))
            visit(buff);
    }

    public void BeginSkillWithBuffClassWhenAdd(Hero buffHero, BuffClass buffClass) => FireSkills(
        buffClass,
        buffHero.IsPlayerUint == IsPlayerUint ? SkillTriger.我方获得指定class的buff生效 : SkillTriger.敌人获得指定class的buff时生效);

    public void BeginSkillWithBuffClassWhenFinish(Hero buffHero, BuffClass buffClass) => FireSkills(
        buffClass,
        buffHero.IsPlayerUint == IsPlayerUint ? SkillTriger.友方失去指定class的buff生效 : SkillTriger.敌人失去指定class的buff时生效);

    public void LogBattleConfig() => Serilog.Log.Information(
        "BattleConfig ID: {Id:l}, Attack: {Attack}, Defense: {Defense}, Hp: {Hp}, Speed: {Speed}, Crit: {Crit}, "
        + "Crit Defense: {CritDef}, Crit Up: {CritUp}, Crit Down: {CritDown}, Dodge: {Dodge}, Hit: {Hit}, "
        + "Skill Attack: {SkillAttack}, Skill Defense: {SkillDefense}, Pierce: {Pierce}, Armor: {Armor}, "
        + "Damage Up: {DamageUp}, Damage Down: {DamageDown},lv: {Lv},star: {Star},",
        [BattleConfig.ID, .. Attributes.All.Select(stat => (object)BattleConfig[stat]), Data.Lv, Data.Star]);

    private void FireSkills(BuffClass buffClass, SkillTriger trigger)
    {
        foreach (var skill in skills)
        {
            if (skill.config.SkillTriger == trigger && skill.config.buffClassTriger == buffClass)
                skill.Fire();
        }
    }

    private Attributes Unbuffed(double enemyBuff, string? additionId)
    {
        var tables = Game.Tables;
        var battle = Game.Instance.Battle;
        return Config.Class switch
        {
            HeroClass.英雄 => Sheet.With((IsPlayerUint ? battle?.Ship : battle?.EnemyShip)?.Bonus ?? new Attributes()),
            HeroClass.怪物 => EnemyPower.Of(
                tables, Config, Data.Lv, enemyBuff, Array.Find(tables.Attribute_Add, row => row.ID == additionId)),
            HeroClass.boss => EnemyPower.Of(tables, Config, BattleLv, enemyBuff),
            _ => Config,
        };
    }
}
