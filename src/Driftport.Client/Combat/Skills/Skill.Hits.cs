/*
 * Settles a cast once its clip reaches the hit. Resolve pays the cost, rolls each target into Land
 * or Miss and records the outcome per target, and only then gives buffs, because Buff.Add reads
 * those results to choose receivers, to hold back a normal attack's buffs after a miss, and to sum
 * the damage dealt.
 */
namespace Driftport.Client.Combat;

// What happens at the moment of the hit.
public sealed partial class Skill
{
    /// <summary>Of a skill's buffs whose chance is at most this, exactly one is given.</summary>
    private const float PickOne = -1;

    /// <summary>Spends the rage, strikes the targets and gives the buffs, all at once.</summary>
    public void Resolve(Hero[] targets, SkillType type)
    {
        hero.AddAP(-config.NeedAp);
        OrderedDictionary<Hero, TargetResult> results = [];
        foreach (var target in targets)
        {
            var strike = new Strike(Game.Tables.BasicValue_Config, hero.BattleConfig, target.BattleConfig, type);
            // True until one target has been hit: with miss, hit, hit, the second target gets true
            // and the third false.
            var isFirstHit = results.Values.All(result => result.IsMiss);
            results[target] = strike.Lands(Dice.NextDouble()) ? Land(strike, target, isFirstHit) : Miss(target);
        }

        var normalAttack = type == SkillType.普攻;
        // Their negative chance cannot win the roll in GiveBuffs, so the one chosen here is not
        // given twice.
        if (Array.FindAll(_buffs, buff => buff.Config.Random <= PickOne) is [_, ..] choices)
            choices[Dice.Next(choices.Length)].Add(hero, results, normalAttack);
        GiveBuffs(results, normalAttack);
    }

    private TargetResult Miss(Hero target)
    {
        foreach (var skill in target.skills)
            skill.Doge(skill);
        target.ShowMiss(target.Point(config.Point));
        return new TargetResult(true, 0);
    }

    private TargetResult Land(Strike strike, Hero target, bool isFirstHit)
    {
        // Read before BreakBegin, whose shield damage may already fell the target; that still
        // counts as this cast's kill.
        var wasAlive = target.IsAlive;
        foreach (var buff in _buffs)
            buff.BreakBegin(target);

        var critical = strike.IsCritical(Dice.NextDouble());
        var damage = strike.Damage(config.Damage, critical);
        foreach (var buff in hero.Buffs)
        {
            // The last argument is the damage as it stands now, so buffs compound: two that each
            // double a blow of 100 make 400.
            buff.CastAttackBuff(ref damage, target.Buffs, damage);
            buff.CastHealingBuff(ref damage, damage);
        }

        ShowImpact(target, isFirstHit);
        if (wasAlive)
            ShowDamage(target, damage, critical);
        target.TakeDamage(damage, this);
        if (wasAlive && !target.IsAlive)
            hero.ForEachBuff(buff => buff.Kill());
        if (target.IsAlive)
            target.AddAP(target.GainAPOnHit());
        return new TargetResult(false, (float)damage);
    }

    private void ShowImpact(Hero target, bool isFirstHit)
    {
        var area = target.IsPlayerUint ? Battle.Instance.heroAOESkillWonder : Battle.Instance.enemyAOESkillWonder;
        // An area effect plays once, at the first hit; otherwise each target still alive gets its
        // own.
        if (config.EffectPoint ? isFirstHit : target.IsAlive)
        {
            var place = config.EffectPoint ? area.Position : target.Point(config.Point);
            target.PlayEffect(config.BehitEffect, place, hero.IsPlayerUint);
        }
    }

    private void ShowDamage(Hero target, double damage, bool critical)
    {
        var battle = Battle.Instance;
        // The skill's coefficient decides what is a heal, not the final damage.
        var kind = config.Damage < 0 ? battle.damageNumbersHeal
            : critical ? battle.damageNumbersCritical
            : hero.IsPlayerUint ? battle.damageNumbersNormal
            : battle.damageNumbersNormalEnemy;
        target.ShowNumber(kind, target.Point(config.Point), damage);
        if (damage <= 0)
            return;

        target.Flinch();
        if (critical)
            Audio.Play("crit");
    }
}
