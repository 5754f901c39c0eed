namespace Driftport.Client.Combat;

/// <summary>One ability of one unit, for the length of a battle. This part decides when it acts.</summary>
public sealed partial class Skill(Hero owner, Skill_Config row)
{
    private readonly Buff[] _buffs = Array.ConvertAll(row.Buff, id => new Buff(Game.Tables.FindBuff(id)));
    private bool _availableLimit = true;
    private bool _isFiring;

    public Skill_Config config => row;

    public Hero hero => owner;

    /// <summary>The player has asked for this ultimate.</summary>
    public bool Clicked { get; set; }

    private static bool IsAuto => Battle.Instance.UI.m_Panel_BattleStart.m_Btn_Auto.Selected;

    /// <summary>Fires a passive that acts at the start of the battle.</summary>
    public void Prepare()
    {
        if (config is { Type: SkillType.被动, SkillTriger: SkillTriger.开战生效 })
            Fire();
    }

    public bool Ready()
    {
        if (config.Type is not (SkillType.普攻 or SkillType.大招) || hero.AP < config.NeedAp)
            return false;
        if (config.Type == SkillType.大招 && hero.IsPlayerUint && !Clicked && !IsAuto)
            return false;
        return !hero.Buffs.Exists(buff => buff.Forbids(config.Type));
    }

    /// <summary>Casts it in answer to a trigger, unless that trigger comes of its own cast.</summary>
    public void Fire()
    {
        if (_isFiring)
            return;

        using var firing = Guard.Flag(up => _isFiring = up);
        Begin().Forget();
    }

    /// <summary>Its unit has taken damage, of a skill or of a buff.</summary>
    public void TakeDamage(Skill? skill, double damage)
    {
        if (damage > 0)
            Answer(SkillTriger.被攻击生效, skill);
    }

    /// <summary>Its unit has dodged.</summary>
    public void Doge(Skill? skill) => Answer(SkillTriger.闪避生效, skill);

    /// <summary>Gives its buffs as though it had been cast at the unit of another skill.</summary>
    public void SkillAddBuffs(Skill skill) => GiveBuffs(skill.hero is Ship ? [] : [skill.hero]);

    public void TurnEnd()
    {
        switch (config.SkillTriger)
        {
            case SkillTriger.回合结束生命低于指定值生效多次 when IsLow(hero):
                Fire();
                break;
            case SkillTriger.回合结束生命低于指定值生效1次 when _availableLimit && IsLow(hero):
            case SkillTriger.回合结束任意友方生命低于指定值生效1次
                when _availableLimit && Battle.Instance.Side(hero.IsPlayerUint).Exists(IsLow):
                _availableLimit = false;
                Fire();
                break;
        }
    }

    public void PlaySKillVoice()
    {
        if (!config.SE.IsEmpty && hero.IsAlive)
            Audio.Play(config.SE.ToString());
    }

    private bool IsLow(Hero unit) => unit.HpCurrent <= unit.BattleConfig.Hp * config.Damage;

    private void Answer(SkillTriger trigger, Skill? skill)
    {
        if (skill is null || config.SkillTriger != trigger)
            return;

        PlaySKillVoice();
        SkillAddBuffs(skill);
    }

    private void GiveBuffs(Hero[] targets) => GiveBuffs(TargetResult.InitNoSkillTargetResult(targets), false);

    /// <summary>Gives each buff by its own chance.</summary>
    private void GiveBuffs(OrderedDictionary<Hero, TargetResult> results, bool normalAttack)
    {
        foreach (var buff in _buffs)
        {
            if (Dice.NextDouble() < buff.Config.Random)
                buff.Add(hero, results, normalAttack);
        }
    }
}
