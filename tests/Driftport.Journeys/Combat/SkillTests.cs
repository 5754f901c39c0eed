/*
 * Tests how skills pick targets, become ready, land and set each other off. Every test case gets
 * its own instance, hence a fresh field with one player unit, to which it adds allies and foes.
 * Most act through code-built skills that resolve at once; only the cast test lets the clock run.
 * Expected values rest on the field's round numbers of 100 attack and 1,000 hit points.
 */
namespace Driftport.Journeys.Combat;

public sealed class SkillTests : IDisposable
{
    private readonly TestField _field = new();
    private readonly Hero _me;

    public SkillTests() => _me = _field.Add(player: true, cell: new(2, 0));

    public void Dispose() => _field.Dispose();

    [Fact]
    public void EachRangeRanksTheLivingOfItsSide()
    {
        (GridCell Cell, bool Front, double Attack, double Hp)[] line =
        [
            (new(5, 4), false, 30, 500), (new(3, 4), true, 10, 900),
            (new(4, 0), false, 30, 100), (new(4, 2), false, 20, 900),
        ];
        // The order of adding fixes the indices that the expected lists use: 0 to 3 here, and 4
        // for the fallen unit that follows.
        foreach (var (cell, front, attack, hp) in line)
            _field.Add(player: false, row => (row.Attack, row.Hp) = (attack, hp), cell).前排 = front;
        // The fallen foe stands nearest of all, so a range that forgot to leave out the dead would
        // pick it first. Only the two ranges that reuse the given targets may return it.
        _field.Add(player: false, cell: new(3, 0)).Die();
        var foes = Battle.Instance.Enemies;

        (TargetRange Range, int Count, int[] Expected)[] cases =
        [
            (TargetRange.前排, 2, [1, 2]), (TargetRange.后排, 9, [2, 3, 0, 1]), (TargetRange.最近, 3, [2, 3, 1]),
            (TargetRange.生命最高, 3, [1, 3, 0]), (TargetRange.生命最低, 3, [2, 0, 1]), (TargetRange.全部, 9, [0, 1, 2, 3]),
            (TargetRange.攻击最高, 3, [0, 2, 3]), (TargetRange.攻击最低, 1, [1]),
            (TargetRange.和技能同目标, 9, [4, 0]), (TargetRange.攻击自己的敌人, 1, [4]),
        ];
        // Ties keep the order of the list and a short choice is filled up. 生命最低 sees 500, 900, 100
        // and 900, which gives 2, 0, 1; 后排 takes its three by distance as 2, 3, 0 and then adds
        // the front unit 1.
        Assert.All(cases, item => Assert.Equal(item.Expected, Pick(item.Range, item.Count)));
        // With even draws, the chance that one of the four never comes up in 60 is about one in
        // eight million.
        var drawn = Enumerable.Range(0, 60).Select(_ => Pick(TargetRange.随机, 1).Single());
        Assert.Equal([0, 1, 2, 3], drawn.Distinct().Order());
        // 自己 overrides the side asked for, and sides are relative to the caster: 敌方 seen from a
        // foe is the player's unit.
        Assert.Equal([_me], Skill.TargetSelect(_me, TargetRange.自己, TargetType.敌方, 1, null));
        Assert.Equal([_me], Skill.SelectTargetType(_me, TargetType.我方));
        Assert.Equal([_me], Skill.SelectTargetType(foes[0], TargetType.敌方));

        IEnumerable<int> Pick(TargetRange range, int count) =>
            Skill.TargetSelect(_me, range, TargetType.敌方, count, [foes[4], foes[0]]).Select(unit => foes.IndexOf(unit));
    }

    [Fact]
    public void AnUltimateNeedsRageAndThePlayersWordAndBansHoldItBack()
    {
        var row = new Skill_Config { Type = SkillType.大招, NeedAp = 100 };
        var foe = _field.Add(player: false);
        var (attack, ultimate, theirs) = (_me.Learn(new()), _me.Learn(row), foe.Learn(row));
        // With auto off, the player's ultimate waits for a click even at full rage, while the
        // enemy's does not.
        Battle.Instance.UI.m_Panel_BattleStart.m_Btn_Auto.Selected = false;
        Assert.False(theirs.Ready());

        (_me.AP, foe.AP) = (100, 100);
        Assert.Equal((false, true), (ultimate.Ready(), theirs.Ready()));
        ultimate.Clicked = true;
        Assert.True(ultimate.Ready());
        ultimate.Clicked = false;
        Battle.Instance.UI.m_Panel_BattleStart.m_Btn_Auto.Selected = true;

        (BuffEffect Ban, bool Attack, bool Ultimate)[] bans =
            [(BuffEffect.无法攻击, false, true), (BuffEffect.无法释放大招, true, false), (BuffEffect.无法行动, false, false)];
        foreach (var (ban, attacks, casts) in bans)
        {
            foe.Give(_me, ban, 0);
            Assert.Equal((attacks, casts), (attack.Ready(), ultimate.Ready()));
            // Given buffs last for good, so each ban has to be ended before the next one is tried
            // alone.
            _me.Buffs[0].Finish();
        }
    }

    [Fact]
    public void ACastLandsOnItsClipsBeatUnlessTheCasterFallsFirst()
    {
        var foe = _field.Add(player: false);
        var row = new Skill_Config
        {
            Animation = "Up/shoot",
            TargetRange = TargetRange.最近,
            TargetNum = 1,
            Damage = 2,
            NeedAp = -40,
        };
        Assert.True(_me.Learn(row).Begin().IsCompletedSuccessfully);
        _field.Driver.Wait(0.1f);
        // Neither damage nor rage has moved yet, as both come with the clip's beat. Then a factor
        // of 2 takes 200 hit points, and the negative cost of -40 leaves the caster with 40.
        Assert.Equal((1000, 0), (foe.HpCurrent, _me.AP));
        _field.Driver.Wait(1);
        Assert.Equal((800, 40, foe.GainAPOnHit()), (foe.HpCurrent, _me.AP, foe.AP));

        // The second cast is under way when its caster dies, so waiting past the beat must leave
        // health and rage as they were.
        _me.skills[0].Begin().Forget();
        _me.Die();
        _field.Driver.Wait(1.5f);
        Assert.Equal((800, 40, false), (foe.HpCurrent, _me.AP, _me.Object.Active));
    }

    [Fact]
    public void AMissGivesOnlyTheAttackersOwnBuffsAndSetsOffTheDodger()
    {
        // A dodge of 5 far outweighs the dummy's hit of 1, so no roll can land.
        var foe = _field.Add(player: false, row => row.dodge = 5);
        foe.LearnPassive(SkillTriger.闪避生效, "second_wind");
        _me.Attack(foe, 1, "bleed", "keen");
        Assert.Equal((1000, 30, 0), (foe.HpCurrent, foe.AP, foe.Buffs.Count));
        Assert.Equal("keen", Assert.Single(_me.Buffs).Config.ID);
    }

    [Fact]
    public void AHitGivesOneOfItsAlternativesAndThornsAnswerOnlyDamage()
    {
        var foe = _field.Add(player: false);
        foe.LearnPassive(SkillTriger.被攻击生效, "thorns");
        // A factor of 0 gives a buff without damage, so the thorns stay quiet. The one that was
        // drawn is finished so that it has no part in the second attack.
        _me.Attack(foe, 0, "trick_blind", "trick_weaken");
        Assert.Single(foe.Buffs).Finish();
        Assert.Equal(1000, _me.HpCurrent);

        _me.Attack(foe);
        Assert.Equal(960, _me.HpCurrent, 3);
    }

    [Theory]
    [InlineData(SkillTriger.回合结束生命低于指定值生效1次, 0, 1)]
    [InlineData(SkillTriger.回合结束生命低于指定值生效多次, 0, 2)]
    [InlineData(SkillTriger.回合结束任意友方生命低于指定值生效1次, 1, 1)]
    public void LowHealthFiresAtTheEndOfATurn(SkillTriger trigger, int firedForAlly, int firedInAll)
    {
        // Each firing of "spark" gives 10 rage, so the rage counts the firings.
        var skill = _me.LearnPassive(trigger, "spark");
        // A weak foe must set off nothing, as the triggers look only at their owner's side.
        _field.Add(player: false).HpCurrent = 1;
        skill.TurnEnd();
        Assert.Equal(0, _me.AP);

        _field.Add(player: true).HpCurrent = 500;
        skill.TurnEnd();
        Assert.Equal(firedForAlly * 10, _me.AP);

        // Two turn ends tell once from repeatedly: the three cases end at 10, 20 and 10, the last
        // having fired already for the ally.
        _me.HpCurrent = 500;
        skill.TurnEnd();
        skill.TurnEnd();
        Assert.Equal(firedInAll * 10, _me.AP);
    }

    [Theory]
    [InlineData(SkillTriger.我方获得指定class的buff生效, 0)]
    [InlineData(SkillTriger.友方失去指定class的buff生效, 1)]
    [InlineData(SkillTriger.敌人获得指定class的buff时生效, 2)]
    [InlineData(SkillTriger.敌人失去指定class的buff时生效, 3)]
    public void AWatcherFiresForItsOwnSideAndMoment(SkillTriger trigger, int moment)
    {
        _me.LearnPassive(trigger, "spark", BuffClass.护盾);
        var (ally, foe) = (_field.Add(player: true), _field.Add(player: false));
        Action[] moments =
            [() => ally.Shield(1), () => ally.Buffs[0].Finish(), () => foe.Shield(1), () => foe.Buffs[0].Finish()];
        // The moments run in order, since each Finish ends the shield given just before. The rage
        // must turn 10 at the watched moment and stay there, which shows that the other three are
        // ignored.
        for (var index = 0; index < moments.Length; index++)
        {
            moments[index]();
            Assert.Equal(index >= moment ? 10 : 0, _me.AP);
        }
    }

    [Fact]
    public void ATriggerThatFeedsItselfStops()
    {
        // The shield that "shell" gives would itself set off the watcher again. The total of 800
        // is 500 from the first shield and 300 from the trigger.
        _me.LearnPassive(SkillTriger.我方获得指定class的buff生效, "shell", BuffClass.护盾);
        _me.Shield(0.5f);
        Assert.Single(_me.Buffs);
        Assert.Equal(800, _me.护盾, 3);
    }
}
