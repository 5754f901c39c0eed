/*
 * Puts skills and buffs defined in code on units, so that a combat test states its own numbers.
 * Learned skills stay in the unit's list for later triggers, whereas attacks and given buffs go
 * straight to Resolve and Add, without a cast or clip.
 */
namespace Driftport.Journeys.Combat;

/// <summary>Skills and buffs made on the spot, which act without a wait.</summary>
internal static class Moves
{
    public static Skill Learn(this Hero unit, Skill_Config row)
    {
        // Handing back the instance that the unit holds lets a test ask about readiness or end a
        // turn on that very skill.
        unit.skills.Add(new Skill(unit, row));
        return unit.skills[^1];
    }

    public static Skill LearnPassive(this Hero unit, SkillTriger trigger, string buff, BuffClass watched = default) =>
        unit.Learn(new Skill_Config
        {
            Type = SkillType.被动,
            SkillTriger = trigger,
            buffClassTriger = watched,
            Damage = 0.5f,
            Buff = [buff],
        });

    /// <summary>Lands an attack at once.</summary>
    public static void Attack(this Hero unit, Hero target, float factor = 1, params string[] buffs) =>
        new Skill(unit, new Skill_Config { Damage = factor, Buff = buffs }).Resolve([target], SkillType.普攻);

    /// <summary>Gives a buff that is held for good, unless the edit says otherwise.</summary>
    public static void Give(this Hero unit, Hero target, BuffEffect effect, float num, Action<Buff_Config>? edit = null)
    {
        var row = new Buff_Config
        {
            ID = effect.ToString(),
            BuffEffect = effect,
            Num = num,
            Replace = Replace.共存,
            EndTurn = EndTurn.不可清除,
            TargetRange = TargetRange.和技能同目标,
            TargetNum = 1,
        };
        // The edit must run before the buff is built from the row; that is how Shield swaps 共存 for
        // 累计.
        edit?.Invoke(row);
        new Buff(row).Add(unit, new() { [target] = new TargetResult(false, 70) }, false);
    }

    public static void Shield(this Hero unit, float shareOfHealth) => unit.Give(
        unit, BuffEffect.护盾按照生命值获得, shareOfHealth, row => (row.Class, row.Replace) = (BuffClass.护盾, Replace.累计));
}
