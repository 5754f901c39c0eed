/*
 * Tests the arithmetic of Strike without a scene. Each strike is built from fixed rules, both
 * sides' attributes and a skill type, and the roll or the critical is passed in, so nothing
 * depends on chance.
 */
namespace Driftport.Journeys.Combat;

public sealed class StrikeTests
{
    private static readonly BasicValue_Config Rules =
        new() { hit = 0.9, crit = 0.1, critUp = 1.5, K = 100, defLimit = 0.75 };

    /// <summary>
    /// All start from 100 × 2 = 200. Defence of 100 cuts 100 / (100 + K), a half; 9900 would cut
    /// 99% but stops at defLimit, leaving 50. Bonus less resistance never falls below zero, and
    /// pierce serves only 普攻, skillatk only 大招. A critical multiplies by 1.5 + 0.5 - 0.25 = 1.75,
    /// and by no less than 1.
    /// </summary>
    [Theory]
    [InlineData(SkillType.普攻, false, Stat.Speed, 0, Stat.Speed, 0, 200)]
    [InlineData(SkillType.普攻, false, Stat.Speed, 0, Stat.Defense, 100, 100)]
    [InlineData(SkillType.普攻, false, Stat.Speed, 0, Stat.Defense, 9900, 50)]
    [InlineData(SkillType.普攻, false, Stat.DamageUp, 0.3, Stat.DamageDown, 0.1, 240)]
    [InlineData(SkillType.普攻, false, Stat.pierce, 0.5, Stat.Armor, 0.2, 260)]
    [InlineData(SkillType.普攻, false, Stat.pierce, 0.2, Stat.Armor, 0.5, 200)]
    [InlineData(SkillType.大招, false, Stat.pierce, 0.5, Stat.Armor, 0, 200)]
    [InlineData(SkillType.大招, false, Stat.skillatk, 0.5, Stat.skillDef, 0.2, 230)]
    [InlineData(SkillType.大招, false, Stat.skillatk, 0.2, Stat.skillDef, 0.5, 200)]
    [InlineData(SkillType.普攻, false, Stat.skillatk, 0.5, Stat.skillDef, 0, 200)]
    [InlineData(SkillType.普攻, true, Stat.critUp, 0.5, Stat.critDef, 0.25, 350)]
    [InlineData(SkillType.普攻, true, Stat.critUp, 0, Stat.critDef, 3, 200)]
    [InlineData(SkillType.普攻, true, Stat.critUp, 0, Stat.critDown, 3, 300)]
    public void DamageOfAHundredAttackAtFactorTwo(
        SkillType type, bool critical, Stat own, double ownValue, Stat other, double otherValue, double expected)
    {
        var strike = new Strike(Rules, new() { Attack = 100, [own] = ownValue }, new() { [other] = otherValue }, type);
        Assert.Equal(expected, strike.Damage(2, critical), 6);
        if (type == SkillType.普攻)
            Assert.Equal(-expected, strike.Damage(-2, critical), 6);
    }

    [Theory]
    [InlineData(SkillType.普攻, 0.19, true, true)]
    [InlineData(SkillType.普攻, 0.21, true, false)]
    [InlineData(SkillType.普攻, 0.59, true, false)]
    [InlineData(SkillType.普攻, 0.61, false, false)]
    [InlineData(SkillType.大招, 1, true, false)]
    public void DodgeLowersTheChanceToHitAndTheTargetsOwnCritThatOfACritical(
        SkillType type, double roll, bool lands, bool critical)
    {
        // The chance to hit is 0.9 + 0.1 - 0.4 = 0.6 and of a critical 0.1 + 0.3 - 0.2 = 0.2;
        // critDef plays no part. A 大招 lands even at a roll of 1.
        var target = new Attributes { dodge = 0.4, crit = 0.2, critDef = 1 };
        var strike = new Strike(Rules, new() { hit = 0.1, crit = 0.3 }, target, type);
        Assert.Equal((lands, critical), (strike.Lands(roll), strike.IsCritical(roll)));
    }
}
