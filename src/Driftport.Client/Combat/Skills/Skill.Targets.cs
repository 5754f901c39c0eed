/*
 * Turns a range, a side and a count into units, for skills and for the buffs they give. The side
 * is relative to the asking unit, so one configuration serves both player and enemy.
 */
namespace Driftport.Client.Combat;

// Whom skills and buffs aim at.
public sealed partial class Skill
{
    /// <summary>The living units of a side, as one unit sees it.</summary>
    public static IEnumerable<Hero> SelectTargetType(Hero me, TargetType type) =>
        Battle.Instance.Side(me.IsPlayerUint == (type == TargetType.我方)).Where(unit => unit.IsAlive);

    /// <param name="targets">The units of the cast, for the ranges that follow it.</param>
    public static IEnumerable<Hero> TargetSelect(
        Hero hero, TargetRange range, TargetType type, int num, Hero[]? targets)
    {
        var side = SelectTargetType(hero, type);
        // The sorts run only when the result is enumerated, so callers copy it into an array at
        // once. The caster itself and the units of the cast bypass the filter for side and life;
        // Buff.Add drops the dead afterwards.
        IEnumerable<Hero> ranked = range switch
        {
            TargetRange.自己 => [hero],
            TargetRange.前排 => side.OrderByDescending(unit => unit.前排).ThenBy(hero.Distance),
            TargetRange.后排 => side.OrderBy(unit => unit.前排).ThenBy(hero.Distance),
            TargetRange.随机 => side.OrderBy(_ => Dice.NextDouble()),
            TargetRange.生命最高 => side.OrderByDescending(unit => unit.HpCurrent),
            TargetRange.生命最低 => side.OrderBy(unit => unit.HpCurrent),
            TargetRange.攻击最高 => side.OrderByDescending(unit => unit.BattleConfig.Attack),
            TargetRange.攻击最低 => side.OrderBy(unit => unit.BattleConfig.Attack),
            TargetRange.全部 => side,
            TargetRange.最近 => side.OrderBy(hero.Distance),
            TargetRange.和技能同目标 or TargetRange.攻击自己的敌人 => targets ?? throw new ArgumentNullException(nameof(targets)),
            _ => throw new ArgumentOutOfRangeException(nameof(range)),
        };
        // Asking for more than there are gives all of them, and zero gives none.
        return ranked.Take(num);
    }

    /// <summary>
    /// With no cast to follow yet, a range that reuses the cast's targets throws here.
    /// </summary>
    public IEnumerable<Hero> TargetSelect() =>
        TargetSelect(hero, config.TargetRange, config.TargetType, config.TargetNum, null);
}
