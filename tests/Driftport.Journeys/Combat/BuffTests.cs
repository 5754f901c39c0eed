/*
 * Checks how buffs act on health, attributes, shields, levels and death, using two units on a test
 * field. The giver has an attack of 20, so most damage is a multiple of 20, while the holder
 * starts from 1000 health and an attack of 100. Tests hand out buffs with Give, adjusting the
 * config row in the callback, and then trigger them by a blow, a turn end or at once. GiveNow and
 * Burn cover the instant and the burning kind.
 */
namespace Driftport.Journeys.Combat;

public sealed class BuffTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so the field and both units start fresh and
    /// Dispose releases them.
    /// </summary>
    private readonly TestField _field = new();
    private readonly Hero _giver;
    private readonly Hero _holder;

    public BuffTests() =>
        (_giver, _holder) = (_field.Add(player: true, row => row.Attack = 20), _field.Add(player: false));

    public void Dispose() => _field.Dispose();

    [Fact]
    public void InstantEffectsChangeHealth()
    {
        (BuffEffect Effect, float Num, double Hp)[] cases =
        [
            (BuffEffect.攻击力掉血回血, 2, 460), (BuffEffect.攻击力掉血回血, -2, 540), (BuffEffect.根据护盾造成伤害, 0.5f, 375),
            (BuffEffect.百分比回复生命, 0.25f, 750), (BuffEffect.百分比回复生命, 2, 1000), (BuffEffect.造成伤害百分比回血, 9, 570),
            (BuffEffect.回复至百分比生命, 0.75f, 750), (BuffEffect.回复至百分比生命, 0.25f, 250),
            (BuffEffect.根据debuff的class数量造成伤害最多10, 9, 500), (BuffEffect.星级提升, 1, 500),
        ];
        // The giver's shield of 250 feeds the shield case: half of it is 125 damage, which takes
        // 500 down to 375.
        _giver.Shield(0.25f);
        Assert.All(cases, item =>
        {
            // Health is reset so that no case builds on another. From 500, an attack multiple of 2
            // costs 40, a heal of 200% stops at 1000, and restoring to 25% also lowers health to
            // 250.
            _holder.HpCurrent = 500;
            GiveNow(item.Effect, item.Num);
            Assert.Equal(item.Hp, _holder.HpCurrent);
        });
        Assert.Empty(_holder.Buffs);
    }

    [Fact]
    public void DebuffsCountByClassUpToTen()
    {
        // Damage is the giver's attack per class of debuff, capped at ten classes: 3 give 60, and
        // 12 give 200 instead of 240.
        foreach (var (kinds, damage) in new[] { (3, 60), (12, 200) })
        {
            for (var kind = 0; kind < kinds; kind++)
                _giver.Give(_holder, BuffEffect.无法攻击, 0, row => row.Class = (BuffClass)kind);
            // This one is marked as a buff, so it must not raise the count.
            _giver.Give(_holder, BuffEffect.无法攻击, 0, row => (row.Class, row.Buff) = (BuffClass.回血, true));
            _holder.HpCurrent = 1000;
            GiveNow(BuffEffect.根据debuff的class数量造成伤害最多10, 0);
            Assert.Equal(1000 - damage, _holder.HpCurrent);
        }
    }

    [Fact]
    public void AttributesChangeWhileTheBuffIsHeld()
    {
        (BuffEffect Effect, Stat Stat, float Num, int Layers, double Value)[] cases =
        [
            (BuffEffect.属性改变, Stat.Attack, 0.5f, 2, 150), (BuffEffect.属性改变, Stat.dodge, 0.5f, 1, 0.5),
            (BuffEffect.属性改变, Stat.hit, -3, 1, 0), (BuffEffect.层数属性变化, Stat.Attack, 0.1f, 3, 133.1),
            (BuffEffect.层数属性变化, Stat.crit, 0.1f, 3, 0.7),
        ];
        Assert.All(cases, item =>
        {
            var name = item.Stat.ToString();
            // Layers add nothing to the first effect, so attack goes from 100 to 150 even when
            // given twice. The second effect compounds, and three layers of 0.1 make 100 * 1.1^3 =
            // 133.1. A hit chance pushed below zero stops at 0.
            for (var layer = 0; layer < item.Layers; layer++)
                _giver.Give(_holder, item.Effect, item.Num, row => (row.TargetID, row.Replace) = (name, Replace.叠层));
            Assert.Equal(item.Value, _holder.BattleConfig[item.Stat], 3);
            // However many layers were given, one buff holds them, and finishing it must restore
            // the configured value in full.
            Assert.Single(_holder.Buffs).Finish();
            Assert.Equal(_holder.Config[item.Stat], _holder.BattleConfig[item.Stat]);
        });
    }

    [Fact]
    public void ABurnActsAtEachTurnEndAndADetonationDealsWhatIsLeft()
    {
        // Both burns cost 20 at each of two turn ends, which takes 1000 to 920 and ends the
        // shorter one. The other has three turns left, so the detonation deals 60 at once.
        Burn(turns: 2);
        Burn(turns: 5);
        _holder.TurnEnd();
        _holder.TurnEnd();
        Assert.Equal((920, 1), (_holder.HpCurrent, _holder.Buffs.Count));

        GiveNow(BuffEffect.清除class灼烧的buff并释放剩余伤害, 0);
        Assert.Equal((860, 0), (_holder.HpCurrent, _holder.Buffs.Count));
    }

    [Fact]
    public void ABuffReplacesItsClassUnlessItIsWeaker()
    {
        // The second buff has the same weight and replaces the first. The third is weaker, so it
        // joins the list without removing the stronger one.
        foreach (var weight in new[] { 2, 2, 1 })
            _giver.Give(_holder, BuffEffect.无法攻击, 0, row => (row.Replace, row.weight) = (Replace.替换, weight));
        Assert.Equal([2, 1], _holder.Buffs.Select(buff => buff.Config.weight));
    }

    [Fact]
    public void ShieldsAddUpTakeHealsAndEndWhenTheyBreak()
    {
        _holder.Shield(0.25f);
        // The shield grows by 1.5 times the holder's attack of 100, not the giver's 20, and adds
        // to the 250 already there within the same buff.
        _giver.Give(_holder, BuffEffect.护盾按照攻击力获得, 1.5f, row => (row.Class, row.Replace) = (BuffClass.护盾, Replace.累计));
        Assert.Equal((1000, 400, 1), State());
        // At full health a heal of 100 goes into the shield instead.
        _holder.TakeDamage(-100, null);
        Assert.Equal((1000, 500, 1), State());
        _giver.Attack(_holder, 1, "shield_crack");
        Assert.Equal((1000, 230, 1), State());
        // The shield absorbs 230 of the 300, health loses the other 70, and the emptied shield
        // takes its buff with it.
        _holder.TakeDamage(300, null);
        Assert.Equal((930, 0, 0), State());

        // A shield may outlive its buff.
        _holder.护盾 = 10;
        _holder.TakeDamage(40, null);
        Assert.Equal((900, 0, 0), State());

        (double, double, int) State() => (_holder.HpCurrent, _holder.护盾, _holder.Buffs.Count);
    }

    [Fact]
    public void ModifiersScaleBlowsAgainstAClassAndHeals()
    {
        _giver.Give(_giver, BuffEffect.攻击Buff目标增伤, 0.5f, row => row.TargetID = nameof(BuffClass.灼烧));
        _giver.Give(_giver, BuffEffect.回血效果降低或提升, -0.5f);
        Burn(turns: 1);
        Burn(turns: 1);
        // Each matching burn adds its own 50%: 20 * 5 = 100 becomes 200 with two burns. The heal
        // that follows ignores the burns and is halved to 50.
        _giver.Attack(_holder, 5);
        Assert.Equal(800, _holder.HpCurrent);
        _giver.Attack(_holder, -5);
        Assert.Equal(850, _holder.HpCurrent);

        _giver.HpCurrent = 100;
        _giver.TakeDamageWithBuff(-100);
        Assert.Equal(150, _giver.HpCurrent);
    }

    [Fact]
    public void AUnitFallsOnceAndNothingBringsItBack()
    {
        _giver.Give(_giver, BuffEffect.Ap回复指定数值, 25, row => row.StartTurn = StartTurn.击杀敌人);
        _holder.Give(_holder, BuffEffect.百分比回复生命, 0.125f, row => row.StartTurn = StartTurn.被攻击生效);
        // Damage without an attacker does not set off the heal. The blow after it does: 1000 - 300
        // - 200 + 125 = 625.
        _holder.TakeDamage(300, null);
        _giver.Attack(_holder, 10);
        Assert.Equal((625, 0), (_holder.HpCurrent, _giver.AP));

        // The fatal blow must not let the heal revive the holder or leave a stun behind. Further
        // blows and heals change nothing, so the kill pays its 25 AP once.
        _giver.Attack(_holder, 100, "stun");
        _giver.Attack(_holder, 100);
        _giver.Attack(_holder, -100);
        Assert.Equal((false, 0, 0, 25), (_holder.IsAlive, _holder.HpCurrent, _holder.Buffs.Count, _giver.AP));
    }

    [Fact]
    public void AFatalBurnEndsTheWalkOverTheBuffs()
    {
        Burn(turns: 1);
        Burn(turns: 1);
        // Two burns of 20 exceed this health, so the unit falls and its buffs are cleared while
        // TurnEnd is still working through them.
        _holder.HpCurrent = 20.5;
        _holder.TurnEnd();
        Assert.Equal((false, 0, 0), (_holder.IsAlive, _holder.HpCurrent, _holder.Buffs.Count));
    }

    [Fact]
    public void ABossRisesALevelInsteadOfFallingAndOnlyItsDamageCounts()
    {
        Battle.BattleMode = BattleMode.boss;
        _field.Clear();
        var hero = _field.Add(player: true);
        var boss = _field.Add(player: false, row => Saves.Tables.FindHero("5001").CopyTo(row));
        var first = boss.HpCurrent;
        hero.TakeDamage(10, null);
        boss.TakeDamage(first, null);
        boss.TakeDamage(-5, null);
        // The boss's damage total leaves out the hero's loss and is not reduced by the boss's
        // heal, so it equals its first health bar.
        Assert.Equal((true, 2, first), (boss.IsAlive, boss.BattleLv, Battle.Instance.BossDamage));
        Assert.True(boss.HpCurrent > first);

        boss.BattleLv = boss.MaxBattleLv - 1;
        hero.Give(boss, BuffEffect.等级提升, 0, row => row.StartTurn = StartTurn.瞬时);
        Assert.Equal(boss.MaxBattleLv, boss.BattleLv);
        // At its highest level the boss cannot rise further, so even boundless damage leaves it
        // there with its health refilled.
        boss.TakeDamage(double.MaxValue, null);
        Assert.Equal((boss.MaxBattleLv, boss.BattleConfig.Hp), (boss.BattleLv, boss.HpCurrent));
    }

    private void GiveNow(BuffEffect effect, float num) =>
        _giver.Give(_holder, effect, num, row => row.StartTurn = StartTurn.瞬时);

    /// <summary>
    /// Deals the giver's attack, 20, at the end of each turn for the given number of turns. Burns
    /// given twice stay side by side.
    /// </summary>
    private void Burn(int turns) => _giver.Give(_holder, BuffEffect.攻击力掉血回血, 1, row =>
        (row.Class, row.StartTurn, row.EndTurn, row.Turn) = (BuffClass.灼烧, StartTurn.回合结束, EndTurn.回合结束, turns));
}
