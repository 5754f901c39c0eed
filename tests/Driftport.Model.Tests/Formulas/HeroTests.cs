/*
 * Checks hero attributes, level and star steps, ship steps and troop power on tables with round
 * numbers. The constructor replaces the curves and the row behind Sample.Juno, and each test then
 * writes levels, stars or stock into the sample player. HeroSheet, the object from Steps and
 * TroopPower must all read that same state. A change to the constructor's numbers shifts the
 * expected values of nearly the whole class.
 */
namespace Driftport.Model.Tests;

public class HeroTests
{
    private readonly PlayerSheet _player = Sample.Player();

    public HeroTests()
    {
        var tables = _player.Tables;
        tables.Hero_Config[0] = Sample.Rows<Hero_Config>("""
            ID=1001 quality=1 ExpItem=经验 Attack=10 AttackUp=2 Speed=1 SpeedUp=0.5 crit=0.25 StarUp=2
              Money=3 MoneyLvUp=2 MoneyStarUp=10
            """)[0];
        // Every level costs 10, for hero and ship alike, so an affordable number of levels is the
        // stock divided by 10.
        tables.Exp_Config = Sample.Rows<Exp_Config>("for n=1..150 do Lv=$(n) NeedExp=10 TotalExp=$(10*n-10)");
        tables.ShipExp_Config = Sample.Rows<ShipExp_Config>("for n=1..150 do Lv=$(n) NeedExp=10 TotalExp=$(10*n-10)");
        tables.Advance_Config = Sample.Rows<Advance_Config>("level=60 Num=5\nlevel=80 Num=8");
        tables.BasicValue_Config.reward_lvlimit = 4;
        // High enough that the ship holds no hero back unless a test lowers it.
        _player.Player.system.ShipLv = 150;
    }

    /// <summary>
    /// Looked up anew on each use, so the tests rely on writes to Hero.Data reaching the player's
    /// own record.
    /// </summary>
    private HeroSheet Hero => _player.Hero(Sample.Juno);

    [Fact]
    public void StarsAndAdvancesMultiplyTheShipsShareButNotSpeed()
    {
        (Hero.Data.Lv, Hero.Data.Star, Hero.Data.Target) = (3, 1, 1);
        var ship = new Attributes { Attack = 6, Speed = 1, crit = 0.5 };

        // Attack is (10+2*2+6)*2*1.1=44: two level-ups, the ship's 6, one star and one advance.
        // Speed only adds, 1+0.5*2+1=3, and so does crit.
        var now = Hero.With(ship);
        var next = Hero.AfterStarUp.With(ship);

        // Rounded because the advance factor of 1.1 has no exact binary form.
        Assert.Equal((44, 3, 0.75), (Math.Round(now.Attack, 9), now.Speed, now.crit));
        Assert.Equal((88, 3), (Math.Round(next.Attack, 9), next.Speed));
        // The star in Data must still be 1, since AfterStarUp is a preview and may not change the
        // hero.
        Assert.Equal((Hero.Money * 10, 1), (Hero.AfterStarUp.Money, Hero.Data.Star));
    }

    /// <summary>
    /// MoneyLvUp doubles the base of 3 once at levels 1 and 2, twice at level 3 and three times at
    /// level 50, where reward_lvlimit has ended the growth.
    /// </summary>
    [Theory]
    [InlineData(1, 6)]
    [InlineData(2, 6)]
    [InlineData(3, 12)]
    [InlineData(50, 24)]
    public void TheOutputBonusGrowsUpToALimit(int lv, double money)
    {
        Hero.Data.Lv = lv;
        Assert.Equal(money, Hero.Money);
    }

    /// <summary>
    /// Steps come in 1, 10 or 50 levels, so a stock of 99 buys one level and not nine. From 55 ten
    /// levels would pass the advance at 60, so one is offered. At 60 without that advance the cost
    /// is the 5 stones instead.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 9, 0, 0, false)]
    [InlineData(1, 0, 99, 1, 10, true)]
    [InlineData(1, 0, 499, 10, 100, true)]
    [InlineData(1, 0, 500, 50, 500, true)]
    [InlineData(55, 0, 9999, 1, 10, true)]
    [InlineData(60, 0, 9999, 0, 5, false)] // An advance is due, and there are no stones.
    [InlineData(60, 1, 9999, 10, 100, true)] // Fifty would jump over the next advance.
    [InlineData(150, 2, 9999, 0, 0, false)]
    public void APressBuysAStepThatEndsBeforeAnyCap(int lv, int advances, int stock, int step, int cost, bool can)
    {
        (Hero.Data.Lv, Hero.Data.Target) = (lv, advances);
        _player.Hold(ItemIds.Experience, stock);

        var steps = _player.Steps(Sample.Juno);
        Assert.Equal((step, cost, can), (steps.MaxUpLv, steps.MaxCost, steps.CanLvAdvanceUp));
    }

    [Fact]
    public void TheShipCapsLevelsButNotAnAdvanceAndStarsEnd()
    {
        // Made before the levels are set, so the answers below must come from the player's state
        // at the time of each call.
        var steps = _player.Steps(Sample.Juno);
        (Hero.Data.Lv, _player.Player.system.ShipLv) = (60, 60);
        foreach (var item in (string[])[ItemIds.Experience, ItemIds.AdvanceStone, steps.StarCostItem])
            _player.Hold(item, 999);
        Assert.Equal((true, ItemIds.AdvanceStone, true), (steps.CanLvAdvanceUp, steps.CostItem(60), steps.CanStarUp));

        (Hero.Data.Target, Hero.Data.Star) = (1, Hero.LastStar);
        Assert.Equal((false, 0, 60), (steps.CanUpGrade, steps.MaxUpLv, steps.LimitLv(60)));
    }

    /// <summary>
    /// From 95 a full stock buys one level, yet from 100 it buys fifty, so the stock alone does not
    /// decide the step.
    /// </summary>
    [Theory]
    [InlineData(40, 9, 0)]
    [InlineData(40, 10, 1)]
    [InlineData(40, 500, 50)]
    [InlineData(95, 9999, 1)]
    [InlineData(100, 9999, 50)]
    [InlineData(150, 9999, 0)]
    public void ShipStepsCountFromTheCurrentLevel(int lv, double stock, int step) =>
        Assert.Equal(step, (_player.Ship with { ShipLv = lv }).MaxUpLv(stock));

    /// <summary>
    /// The row of level 10 already applies from level 8, since LvRange 0.2 takes a fifth off. Level
    /// 7 still uses the first row: 10+6=16.
    /// </summary>
    [Theory]
    [InlineData(7, 16)]
    [InlineData(8, 100)]
    public void AFreeShipAndItsEquipmentAddToEveryHero(int equipLv, double attack)
    {
        var (tables, player) = _player;
        tables.Power_Config = new Power_Config { Attack = 1, crit = 100 };
        tables.Ship_Config = Sample.Rows<Ship_Config>("ID=10001 AllAttack=1 AllAttackUp=1 Allcrit=9");
        tables.Draw_Equip = Sample.Rows<Draw_Equip>(
            "Group=gun Initiallevel=1 AllAttack=10 AllAttackUp=1\nGroup=gun Initiallevel=10 LvRange=0.2 AllAttack=100");
        player.equips = [new T_Equip { ID = "gun", Lv = equipLv, Allcrit = 0.5 }];
        // Attack 10 plus crit 0.25*100 makes 35, and the empty slot adds nothing.
        Assert.Equal(35, _player.TroopPower([Sample.Juno, null]));

        player.system.StarShipLimit = false;
        // The ship at level 150 adds 1+149=150 and the equipment's crit adds 0.5*100=50. The
        // Allcrit of 9 in the ship's row must not count.
        Assert.Equal(35 + 150 + attack + 50, _player.TroopPower([Sample.Juno, null]));
    }

    [Fact]
    public void AnEnemyListedTwiceCountsAtEachOfItsLevels()
    {
        Assert.Equal(Power("4001", "1") + Power("4001", "9"), Power("4001,4001", "1,9"));
        // Guards the sum above, which would also hold if levels were ignored.
        Assert.True(Power("4001", "1") < Power("4001", "9"));

        double Power(string enemies, string levels) => EnemyPower.Total(
            _player.Tables, Sample.Rows<Battle_Config>($"Enemy={enemies} EnemyLv={levels} EnemyBuff=1")[0]);
    }
}
