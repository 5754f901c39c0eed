/*
 * Checks the arithmetic of a stage building: output and cost per level, the overseer's effect,
 * stock over time, bulk upgrades, income per minute and casino skills. The constructor puts one
 * fixed data row under the sample player's first building, and the expected numbers follow from
 * that row. Tests then change the player, the hero or the building's data and read the result from
 * the sheets. Juno sets up the overseer for those that need one.
 */
namespace Driftport.Model.Tests;

public class BuildingTests
{
    private readonly PlayerSheet _player = Sample.Player();
    private readonly BuildingSheet _building;

    /// <summary>
    /// xUnit builds a new instance for each case, so what a case writes to these fields does not
    /// carry over to the next.
    /// </summary>
    public BuildingTests()
    {
        var row = Sample.Rows<Pass_Data_Config>("""
            ProductItemNum=10 ProductbeforeLv=2 ProductChangeLv=5 ProductFunctionLv=1.5 Time=7
              CostItem=金币 CostItemNum=100 CostBeforeLv=10 CostChangeLv=5 CostFunctionLv=2
            """)[0];
        var first = _player.Buildings[0];
        _building = first with { Site = first.Site with { PassData = row, AutoLv = 5 } };
    }

    /// <summary>
    /// Output adds 2 a level up to level 5 (10+2*4=18), then multiplies by 1.5: 27, then 40.5,
    /// which is given as 40. Cost adds 10 a level up to level 4 (130) and doubles from level 5 on,
    /// one level earlier than output.
    /// </summary>
    [Theory]
    [InlineData(4, 16, 130)]
    [InlineData(5, 18, 260)]
    [InlineData(6, 27, 520)]
    [InlineData(7, 40, 1040)]
    public void CurvesTurnFromStepsToFactors(int lv, double product, double cost) =>
        Assert.Equal((product, cost), (_building.CalculateProduct(lv), _building.CalculateBuildingUp(lv)));

    /// <summary>
    /// PassEffect doubles the output of 10 to 20, and a skill of 3 makes it 60. A time skill of 33
    /// leaves 7*0.67=4.69, cut to 4.6. Reductions above 100 percent stop at 1, for time as for
    /// cost.
    /// </summary>
    [Theory]
    [InlineData(Moneyskill.产量, 3, 60, 7, 100)]
    [InlineData(Moneyskill.时间, 33, 20, 4.6, 100)]
    [InlineData(Moneyskill.时间, 120, 20, 1, 100)]
    [InlineData(Moneyskill.消耗, 150, 20, 7, 1)]
    public void APreviewShowsWhatTheOverseerThenDoes(Moneyskill skill, int money, int product, double time, int cost)
    {
        _player.Player.system.PassEffect = 2;
        // Taken before OverHeroID is set, so the preview cannot borrow from an overseer already in
        // place.
        var preview = Numbers(_building.With(Juno(skill, money, lv: 1)));
        _building.Data.OverHeroID = Sample.Juno;

        Assert.Equal((product, time, cost), preview);
        Assert.Equal(preview, Numbers(_building));

        static (double, double, double) Numbers(BuildingSheet building) =>
            (building.CalculateProduct(1), building.RoundTime, building.CalculateBuildingUp(1));
    }

    /// <summary>
    /// A cycle takes 7 seconds and yields 10, so 75 seconds add ten cycles to the 120 in stock and
    /// the rest is dropped. Level 5 matters because AutoLv is 5.
    /// </summary>
    [Theory]
    [InlineData(4, 0, 70, 0, 10)] // Not automatic: one cycle.
    [InlineData(4, 120, 70, 0, 120)] // A waiting stock stops it.
    [InlineData(5, 120, 75, 0, 220)]
    [InlineData(5, 0, 70, 21, 130)] // Three boosted cycles count twice.
    [InlineData(5, 0, 99999, 0, 5150)] // Two heroes hold an hour, which is 515 cycles.
    [InlineData(5, 120, -1, 0, 120)] // The clock lags.
    public void TheStockGrowsByWholeCycles(int heroLv, double settled, int seconds, int boostSeconds, double stock)
    {
        _building.Data.OverHeroID = Juno(Moneyskill.产量, 1, heroLv).Config.ID;
        _building.Data.ProductNum = settled;
        _player.Player.system.ADVBuffShelfLife = Sample.Start.AddSeconds(boostSeconds);

        Assert.Equal(stock, _building.Stock(Sample.Start.AddSeconds(seconds)));
    }

    /// <summary>
    /// Leaving levels 1 to 4 costs 100, 110, 120 and 130, and each later level doubles the cost. So
    /// 330 gold pays for exactly three levels, and ample gold stops at level 10 after 8520. With x1
    /// a single level is bought, and too little gold leaves level 1 and cost 0.
    /// </summary>
    [Theory]
    [InlineData(99, false, 1, 0)]
    [InlineData(99, true, 1, 0)]
    [InlineData(330, false, 4, 330)]
    [InlineData(330, true, 2, 100)]
    [InlineData(1e9, false, 10, 8520)]
    public void AnUpgradeStopsAtTheFundsOrTheMilestone(double gold, bool x1, int lv, double cost)
    {
        _player.Hold(ItemIds.Gold, gold);
        Assert.Equal((lv, cost), _building.CalculateBuildingUpTotal(x1));
    }

    [Fact]
    public void IncomeCountsWholeUnitsOfEachBuildingAndOnlyGoldStandsInForNothing()
    {
        foreach (var (index, building) in _player.Buildings.Index())
        {
            (building.PassData.ProductItemNum, building.PassData.ProductbeforeLv, building.PassData.Time) = (1, 0, 7);
            (building.Data.Unlock, building.Data.OverHeroID) = (index < 2, null);
        }

        // Locked so that no casino building earns coins, which makes the expected 0 independent of
        // the sample data.
        Array.ForEach(_player.CasinoBuildings, building => building.Data.Unlock = false);

        // 60 / 7 is 8.57 for each, which makes 16 and not 17.
        Assert.Equal((16, 0), (_player.MinuteProduct(ItemIds.Gold), _player.MinuteProduct(ItemIds.CasinoCoin)));

        // With nothing unlocked, gold falls back to 100000 while casino experience stays at 0.
        Array.ForEach(_player.Buildings, building => building.Data.Unlock = false);
        Assert.Equal((100000, 0), (_player.MinuteProduct(ItemIds.Gold), _player.MinuteProduct(ItemIds.CasinoExperience)));
    }

    /// <summary>
    /// Two of the three skills reach building 902. Output factors multiply (1.5*1.5=2.25), time
    /// changes add up (-0.25 twice is -0.5), and cost changes add up but stop at -1 instead of
    /// -1.5.
    /// </summary>
    [Theory]
    [InlineData(EffectTriger.产量提升, 1.5f, 2.25f)]
    [InlineData(EffectTriger.生产时间, -0.25f, -0.5f)]
    [InlineData(EffectTriger.升级消耗, -0.75f, -1)]
    public void CasinoSkillsCombineAndLeaveTheStageAlone(EffectTriger effect, float each, float both)
    {
        var tables = _player.Tables;
        // The third row aims at a category that 902 is not in. If it counted, output would be
        // 3.375.
        tables.ActivitySkill_Config = Sample.Rows<ActivitySkill_Config>($"""
            default Class=casino EffectTriger={effect}
            id=1 TargetRange=全部建筑
            id=2 TargetRange=指定ID建筑 TargetNum=902
            id=3 TargetRange=指定类别的建筑 TargetNum=99
            """);
        tables.ActivitySkillLevelUp_Config =
            Sample.Rows<ActivitySkillLevelUp_Config>($"for n=1..3 do SkillId=$(n) level=1 EffectNum={each}");
        _player.Player.activePassSkillLvs = Sample.Rows<T_ActivePassSkillLv>("for n=1..3 do SkillId=$(n) Lv=1");

        Assert.Equal(both, CasinoSkills.BuildingActiveChange(_player, tables.FindBuilding(902), effect));
        Assert.Equal((10, 7), (_building.CalculateProduct(1), _building.RoundTime));
    }

    /// <summary>
    /// MoneyLvUp is 1, a factor that keeps the bonus at the given money whatever the level, so a
    /// case can vary the level alone.
    /// </summary>
    private HeroSheet Juno(Moneyskill skill, double money, int lv)
    {
        var hero = _player.Hero(Sample.Juno);
        (hero.Config.Moneyskill, hero.Config.Money, hero.Config.MoneyLvUp, hero.Data.Lv) = (skill, money, 1, lv);
        return hero;
    }
}
