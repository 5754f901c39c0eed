namespace Driftport.Client.Combat;

// What a buff does at one moment: when it is given, at a turn's end, on a kill or when its holder is struck.
public sealed partial class Buff
{
    private const int MostDebuffsCounted = 10;

    public void Begin() => Begin(From, Hero, 0);

    /// <param name="skillDamage">All the damage of the cast that gave the buff.</param>
    public void Begin(Hero from, Hero hero, float skillDamage)
    {
        switch (Config.BuffEffect)
        {
            case BuffEffect.等级提升:
                hero.GainBattleLv();
                break;
            case BuffEffect.Ap回复指定数值:
                hero.AddAP(Config.Num);
                break;
            case BuffEffect.清除class灼烧的buff并释放剩余伤害:
                Detonate(hero);
                break;
            default:
                hero.TakeDamageWithBuff(DamageTo(hero, from, skillDamage));
                break;
        }
    }

    /// <summary>Its holder has felled a target.</summary>
    public void Kill()
    {
        if (Config.StartTurn == StartTurn.击杀敌人)
            Begin();
    }

    /// <summary>Its holder has taken damage, of a skill or of a buff.</summary>
    public void TakeDamage(Skill? skill)
    {
        if (Config.StartTurn == StartTurn.被攻击生效 && skill is not null)
            Begin();
    }

    /// <summary>The skill that keeps this template is about to strike: the moment to crack a shield.</summary>
    public void BreakBegin(Hero target)
    {
        if (Config.BuffEffect == BuffEffect.护盾百分比损血)
            target.TakeDamageWithBuff(target.护盾 * Config.Num);
    }

    /// <summary>The shield that it gives a unit.</summary>
    public double 护盾(Hero hero) => Config.BuffEffect switch
    {
        BuffEffect.护盾按照攻击力获得 => hero.BattleConfig.Attack * Config.Num,
        BuffEffect.护盾按照生命值获得 => hero.HpCurrent * Config.Num,
        _ => throw new ArgumentOutOfRangeException(nameof(hero), $"The buff \"{Config.ID}\" is no shield."),
    };

    private static void Detonate(Hero hero)
    {
        var burns = hero.Buffs.FindAll(buff => buff.Config.Class == BuffClass.灼烧);
        hero.TakeDamageWithBuff(burns.Sum(burn => burn.From.BattleConfig.Attack * burn.Config.Num * burn._turn));
        burns.ForEach(burn => burn.Finish());
    }

    private static int DebuffClassesOf(Hero hero) =>
        hero.Buffs.Where(buff => !buff.Config.Buff).DistinctBy(buff => buff.Config.Class).Count();

    private double DamageTo(Hero hero, Hero from, float skillDamage) => Config.BuffEffect switch
    {
        BuffEffect.攻击力掉血回血 => from.BattleConfig.Attack * Config.Num,
        BuffEffect.根据护盾造成伤害 => from.护盾 * Config.Num,
        BuffEffect.百分比回复生命 => -(hero.BattleConfig.Hp * Config.Num),
        BuffEffect.造成伤害百分比回血 => -skillDamage,
        BuffEffect.回复至百分比生命 => hero.HpCurrent - hero.BattleConfig.Hp * Config.Num,
        BuffEffect.根据debuff的class数量造成伤害最多10 =>
            from.BattleConfig.Attack * Math.Min(MostDebuffsCounted, DebuffClassesOf(hero)),
        _ => 0,
    };
}
