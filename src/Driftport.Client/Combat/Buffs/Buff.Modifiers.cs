namespace Driftport.Client.Combat;

// What a buff does for as long as it is held.
public sealed partial class Buff
{
    private bool ChangesAttribute => Config.BuffEffect is BuffEffect.属性改变 or BuffEffect.层数属性变化;

    /// <summary>Whether it keeps its holder from attacking, or from casting ultimates.</summary>
    public bool Forbids(SkillType type) => (Config.BuffEffect, type)
        is (BuffEffect.无法行动, _) or (BuffEffect.无法攻击, SkillType.普攻) or (BuffEffect.无法释放大招, SkillType.大招);

    /// <summary>Changes a fresh attribute of the holder: a main one by a factor, any other by a sum.</summary>
    public void Refresh()
    {
        if (!ChangesAttribute || !Enum.TryParse<Stat>(Config.TargetID, out var stat))
            return;

        var layers = Config.BuffEffect == BuffEffect.层数属性变化 ? layer : 1;
        ref var value = ref Hero.BattleConfig[stat];
        value = Math.Max(0, Attributes.Main.Contains(stat)
            ? value * Math.Pow(Config.Num + 1, layers)
            : value + (Math.Pow(2, layers) - 1) * Config.Num);
    }

    /// <summary>Raises its holder's blow for each buff of the class that it preys on.</summary>
    public void CastAttackBuff(ref double damage, List<Buff> targetBuffs, double baseDamage)
    {
        if (Config.BuffEffect != BuffEffect.攻击Buff目标增伤 || damage <= 0)
            return;

        var count = targetBuffs.Count(buff => buff.Config.Class.ToString() == Config.TargetID);
        damage = (Config.Num * count + 1) * baseDamage;
    }

    /// <summary>Scales a heal that its holder casts, or gets from a buff.</summary>
    public void CastHealingBuff(ref double damage, double baseDamage)
    {
        if (Config.BuffEffect == BuffEffect.回血效果降低或提升 && damage < 0)
            damage = (Config.Num + 1) * baseDamage;
    }
}
