/*
 * Checks the game's tables of units, skills and buffs against the rules that the fight relies on.
 * Most tests only read rows; the one for clips and effects needs a live field, because it
 * instantiates templates and plays sounds. Nearly all of them start from the fighters' skill lists
 * and look up skills, then buffs, by id.
 */
namespace Driftport.Journeys.Combat;

public sealed class SkillContentTests
{
    private static readonly SharedData Tables = Saves.Tables;

    private static IEnumerable<Hero_Config> Fighters => Tables.Hero_Config.Where(row => row.Type != HeroType.赌场英雄);

    [Fact]
    public void EveryFighterHasAnUltimateAnAttackAndAPassiveOfItsOwn()
    {
        // The order counts too: the clip test below takes the first two entries as the skills that
        // need an animation.
        Assert.All(Fighters, unit => Assert.Equal(
            [SkillType.大招, SkillType.普攻, SkillType.被动], unit.Skill.Take(3).Select(id => Tables.FindSkill(id).Type)));
        Assert.Distinct(Fighters.SelectMany(unit => unit.Skill.Take(3)));
        Assert.All(Fighters.Where(unit => unit.Class == HeroClass.英雄), unit => Assert.True(unit.Speed > 0, unit.ID));
    }

    [Fact]
    public void EveryRangeTriggerAndEffectThatCanActIsInUse()
    {
        // Listed in enum order, because the comparison below is by sequence. A trigger that comes
        // into use fails the test as well, until it is taken off this list.
        SkillTriger[] neverFired =
            [SkillTriger.敌方获得指定class的buff时生效, SkillTriger.敌方失去指定class的buff时生效, SkillTriger.我方失去指定class的buff生效];
        var skills = Fighters.SelectMany(unit => unit.Skill).Select(Tables.FindSkill).ToList();
        // Only buffs that a fighter's skill can reach count as use; a row that merely stands in
        // the table does not.
        var buffs = skills.SelectMany(skill => skill.Buff).Select(Tables.FindBuff).ToList();

        Assert.Empty(Enum.GetValues<TargetRange>()
            .Except(skills.Select(skill => skill.TargetRange)).Except(buffs.Select(buff => buff.TargetRange)));
        Assert.Equal(neverFired, Enum.GetValues<SkillTriger>().Except(skills.Select(skill => skill.SkillTriger)));
        Assert.Equal(
            [BuffEffect.随机添加指定Name下的buff, BuffEffect.星级提升],
            Enum.GetValues<BuffEffect>().Except(buffs.Select(buff => buff.BuffEffect)));
        Assert.Empty(Enum.GetValues<StartTurn>().Except(buffs.Select(buff => buff.StartTurn)));
    }

    [Fact]
    public void TheFactorOnAttackIsTheOneThatTheDescriptionGives()
    {
        foreach (var skill in Tables.Skill_Config.Where(row => row.Type <= SkillType.大招))
        {
            // The sign is dropped and the share rounded, so a Damage of 1.2 or -1.2 must both
            // appear as 120% in each language.
            var factor = $"{Math.Round(Math.Abs(skill.Damage) * 100)}%";
            Assert.All(Enum.GetValues<Locale>(), locale => Assert.Contains(factor, skill.Desc.In(locale)));
        }
    }

    [Fact]
    public void EverySkillFindsItsClipBoneEffectsAndSound()
    {
        using var field = new TestField();
        foreach (var row in Fighters)
        {
            var rig = Tables.FindUnit(row.ID).model;
            foreach (var skill in row.Skill.Take(2).Select(Tables.FindSkill))
            {
                var clip = rig.Skeleton.Clip(skill.Animation);
                // A clip has exactly one moment of impact, and the shots below are counted against
                // it.
                var hit = Assert.Single(clip.TimesOf("dmg"));
                Assert.True(clip.Length <= 2, skill.id);
                Assert.NotNull(rig.BonePosition(skill.Point));
                Assert.False(Lasts(skill.BehitEffect), skill.id);
                Current.Audio.Play(skill.SE.ToString());
                if (skill.FlyEffect.IsEmpty)
                    continue;

                Assert.True(Lasts(skill.FlyEffect), skill.id);
                // Each target needs its own shot before the impact: with three targets and a hit
                // at 0.8 s, three "shoot" marks must come earlier than 0.8 s.
                Assert.True(clip.TimesOf("shoot").Count(time => time < hit) >= skill.TargetNum, skill.id);
            }
        }

        // Nothing would ever remove the lasting effect of a buff that is not held.
        foreach (var buff in Tables.Buff_Config.Where(row => !row.Effect.IsEmpty))
            Assert.False(Lasts(buff.Effect) && buff.StartTurn == StartTurn.瞬时, buff.ID);
    }

    /// <summary>Makes the effect, which logs an error if its sound is missing.</summary>
    private static bool Lasts(TemplateKey effect) => Current.Director.Instantiate(effect.ToString())
        .GetAllInTree<Emitter>()
        .Exists(emitter => emitter.Repeats || emitter is { Rate: > 0, Duration: float.PositiveInfinity });
}
