/*
 * Tests what buildings produce, cost and need to be unlocked. Stock is worked out from a
 * building's record and the time asked for, so a test can reckon it ahead and compare it with what
 * the server pays. Gold is compared exactly, which is why the random test starts without any. Edit
 * with Scatter or ClearStage sets the scene, and Wait moves the clock that production runs on.
 */
using CsCheck;

namespace Driftport.LocalServer.Tests;

public sealed class BuildingTests : ServerTest
{
    private BuildingSheet First => Sheet.Buildings[0];
    private double Gold => Sheet.Stock(ItemIds.Gold);

    /// <summary>
    /// CsCheck tries 150 random states. They run on one thread, because they share this test's
    /// player and clock.
    /// </summary>
    [Fact]
    public void WhatAPlateShowsIsWhatCollectingGives() =>
        Gen.Select(Gen.Int, Gen.Double[0, 30], Gen.Int[0, 3]).Sample((seed, wait, scale) =>
        {
            var random = new Random(seed);
            Edit(context => Scatter(context, random));
            var seen = Sheet;
            // The scale spreads waits from parts of a second to over eight hours: 12.5 at scale 2
            // is 1250 seconds.
            Wait(wait * Math.Pow(10, scale));
            // These records were read before the wait, so the stock is reckoned forward from them
            // as a screen would do it.
            var shown = Array.ConvertAll(seen.Buildings, building => building.Stock(Now));

            // Settling for some other operation must not move a plate.
            if (random.Next(2) == 0)
                Call("SaveBuildingUpSelect", true);
            Assert.Equal(shown, Sheet.Buildings.Select(building => building.Stock(Now)));

            Call("Gain", seen.Buildings[0].Config.ID);
            // One building is collected first, then the rest. The total must still be the sum of
            // the plates, so neither call may pay a building twice or drop one.
            Assert.Equal(shown[0], Gold);
            Call("GainAll");
            Assert.Equal(shown.Aggregate((sum, stock) => sum + stock), Gold);
            Assert.All(Sheet.Buildings, building => Assert.Equal(0, building.Stock(Now)));
        }, iter: 150, threads: 1);

    /// <summary>
    /// Ten minutes away count in full. Two hours count as 3600 seconds, the most that this player's
    /// heroes allow.
    /// </summary>
    [Theory]
    [InlineData(600, 600)]
    [InlineData(7200, 3600)]
    public void AClosedGameProducesUpToHalfAnHourForEachHero(double away, double counted)
    {
        // Without an overseer the building would stop after a cycle, and the time away could not
        // be measured.
        Call("ChangeOverHero", 101, "1003");
        var (left, perSecond) = (Now, Math.Floor(First.CalculateProduct(1)) / First.RoundTime);
        var player = Restart(() => Wait(away));

        Assert.Equal(left, player.system.OfflineAt);
        Assert.Equal(counted * perSecond, player.buildings[0].ProductNum);
    }

    [Fact]
    public void ANewRateCountsFromTheChangeAndARunningCycleSurvivesCollecting()
    {
        var (manual, cycle) = (First.CalculateProduct(1), First.RoundTime);
        // Ten cycles without an overseer yield only one, as nobody starts the next.
        Wait(cycle * 10);
        Call("ChangeOverHero", 101, "1003");
        var staffed = Math.Floor(First.CalculateProduct(1));
        // Of these two and a half cycles two are paid. The half stays in progress through the
        // collecting, so half a cycle more completes the third.
        Wait(cycle * 2.5);
        Call("Gain", 101);
        Assert.Equal(manual + 2 * staffed, Gold);
        Wait(cycle * 0.5);
        Call("Gain", 101);
        Assert.Equal(manual + 3 * staffed, Gold);
    }

    [Fact]
    public void TheCasinoEarnsBadgesFromItsOpeningAndSettlingLosesNone()
    {
        // Time passed before the casino opens must earn nothing, hence the long wait before the
        // stages are cleared.
        Wait(9000);
        Edit(context =>
        {
            while (!Unlocks.IsCasinoOpen(context))
                ClearStage(context);
        });
        Assert.Equal(0, Sheet.Stock(ItemIds.CasinoBadge));

        Wait(605);
        // Read before GainAll, which settles the badges; what was in progress must be paid in
        // full.
        var shown = Sheet.CasinoBuildings.Sum(building => building.ProductCasinoNum(building.Progress(Now)));
        Call("GainAll");
        Assert.True(shown > 0);
        Assert.Equal(shown, Sheet.Stock(ItemIds.CasinoBadge));
    }

    [Fact]
    public void UpgradesCostWhatTheButtonShowsAndPayEachMilestoneOnce()
    {
        Refused("BuildingUp", 101, true);
        Give(ItemIds.Gold, 1e12);
        // With gold in hand the refusals have other grounds: 102 is still locked and 201 is not of
        // this stage.
        Refused("BuildingUp", 102, true);
        Refused("BuildingUp", 201, true);
        Refused("BuildingUp", 901, true);
        Assert.Equal(2, Call("BuildingUp", 101, true).buildings[0].Lv);

        Edit(context => context.Add(ItemIds.Gold, 1e100));
        while (First.Data.Lv < First.LastLv)
        {
            // Both are read before the call, as it changes them. With x1 false an upgrade runs up
            // to the next milestone at the total price shown.
            var (milestone, expected) = (First.NextTarget, Gold - First.CalculateBuildingUpTotal(x1: false).TotalCost);
            Call("BuildingUp", 101, false);
            Assert.Equal((milestone.Lv, expected), (First.Data.Lv, Gold));
        }

        Assert.Contains("highest", Refused("BuildingUp", 101, false));
        // Level 1 is left out because the building starts there and never reaches it by an
        // upgrade.
        var milestones = Tables.Building_target.Where(row => row is { BuildingID: 101, Lv: > 1 });
        Assert.Equal(milestones.Sum(row => row.Effect), Sheet.Stock(ItemIds.Diamond));
    }

    [Fact]
    public void BuildingsUnlockInOrderEachInItsOwnWay()
    {
        var (paid, earned) = (Sheet.Buildings[1].PassData, Sheet.Buildings[2].PassData);
        Refused("UnlockBuildingByCostItem", 102);
        Give(paid.UnlockItem, paid.UnlockItemNum);
        // The total level is now enough for 103, yet it is refused, because 102 comes before it
        // and is still locked.
        Edit(context => context.Sheet.Buildings[0].Data.Lv = (int)earned.UnlockItemNum);
        Refused("UnlockBuildingByTotalLv", 103);
        Refused("UnlockBuildingByTotalLv", 102);
        // Time spent locked must not turn into stock, which the zero after the unlocking proves.
        Wait(100);
        Call("UnlockBuildingByCostItem", 102);
        Assert.Equal((0, 0), (Sheet.Stock(paid.UnlockItem), Sheet.Buildings[1].Stock(Now)));

        Give(ItemIds.Gold, 1e9);
        Refused("UnlockBuildingByCostItem", 102);
        Refused("UnlockBuildingByCostItem", 103);
        // Leaves the total one short. If 20 are needed and 102 opens at level 1, the first
        // building goes from 20 to 18, which makes 19; one upgrade then brings 20.
        Edit(context => context.Sheet.Buildings[0].Data.Lv -= paid.Lv + 1);
        Refused("UnlockBuildingByTotalLv", 103);
        Call("BuildingUp", 101, true);
        Assert.True(Call("UnlockBuildingByTotalLv", 103).buildings[2].Unlock);
    }

    [Fact]
    public void AHeroHoldsOnePostOfTheRightKind()
    {
        Refused("ChangeOverHero", 101, "1001");
        Refused("ChangeOverHero", 101, "1002");
        Refused("ChangeOverHero", 102, "1001");
        // Places the hero in 102 directly, so that its move to 101 must empty that post. Repeating
        // the move must not take the hero out again.
        Edit(context => context.Sheet.Buildings[1].Data.OverHeroID = "1003");

        Call("ChangeOverHero", 101, "1003");
        Call("ChangeOverHero", 101, "1003");
        Assert.Equal(["1003", null, null], Sheet.Buildings.Select(building => building.Data.OverHeroID));
        Assert.Null(Call("ChangeOverHero", 101, null).buildings[0].OverHeroID);
    }

    /// <summary>Any stage, with any levels, overseers, stocks and boost, and no gold.</summary>
    private static void Scatter(PlayerContext context, Random random)
    {
        var (player, heroes) = (context.Player, Tables.Hero_Config.Where(row => row.Type == HeroType.普通).ToArray());
        // The casino's pass is left out of the draw.
        player.system.PassId = random.GetItems([.. Tables.Pass_Config.Except([Tables.CasinoPass])], 1)[0].ID;
        player.system.PassEffect = random.Next(1, 9);
        // The boost may have ended already or may run out during the wait, so a stretch with two
        // rates is tried too.
        player.system.ADVBuffShelfLife = context.Now.AddSeconds(random.Next(-600, 600));
        player.items.First(item => item.ID == ItemIds.Gold).Num = 0;
        foreach (var hero in heroes)
        {
            player.items.First(item => item.ID == $"card_{hero.ID}").Num = random.Next(2);
            context.Sheet.Hero(hero.ID).Data.Lv = random.Next(1, 40);
        }

        foreach (var building in context.Sheet.Buildings)
        {
            var record = building.Data;
            // The first building of a stage, such as 101, is always open; the others are in three
            // cases out of four.
            record.Unlock = building.Config.ID % 100 == 1 || random.Next(4) > 0;
            // The upper bound of Next is exclusive, so the 1 added lets the last level come up.
            record.Lv = random.Next(1, building.LastLv + 1);
            record.OverHeroID = random.Next(4) > 0 ? random.GetItems(heroes, 1)[0].ID : null;
            record.StartTime = context.Now;
            // The factor of 0 or 1 makes about half the open buildings start from nothing. Locked
            // ones get neither progress nor stock.
            record.Progress = record.Unlock ? random.Next(2) * random.NextDouble() : 0;
            record.ProductNum = record.Unlock ? random.Next(2) * random.Next(1000) : 0;
        }
    }
}
