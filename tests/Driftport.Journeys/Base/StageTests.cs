/*
 * Checks a stage's base in the running game: whether its buildings can be reached, what they
 * yield, how they are unlocked and staffed, and what the screen tells about it. The tests move the
 * game's clock with Skip, Wait or Restart, then compare the widgets with figures that the building
 * or its Sheet computes for the same moment. After a restart the buildings must be fetched again
 * through `Pass`, since it reads the current scene.
 */
namespace Driftport.Journeys.Base;

public sealed class StageTests
{
    private static Pass Pass => Game.Instance.Pass!;

    public static TheoryData<int> Stages => [.. Saves.StageNumbers];

    [Theory]
    [MemberData(nameof(Stages))]
    public void EveryBuildingOfAStageCanBeReached(int stage)
    {
        using var game = GameDriver.Start(Saves.Built(stage));
        game.Skip(TimeSpan.FromMinutes(1));
        game.Settle();

        Assert.Equal(Game.Instance.PassConfig.Buildings, Pass.Buildings.Select(building => building.configId));
        foreach (var building in Pass.Buildings)
        {
            Assert.True(game.CanTap(building.Hud.m_Btn_IdleItem), $"The stock of {building.configId} is covered.");
            Assert.True(game.CanTap(building.Hud.m_Btn_IdleHero), $"The overseer of {building.configId} is covered.");

            var body = MathUtils.WorldToCanvasPosition(building.Object.Get<HitBox>()!.WorldCenter);
            // No widget may lie over the middle of the building, and the camera's pick at that
            // point must then hit this building and not one standing in front of it.
            Assert.Null(Stage.HitTest(body));
            Assert.Same(building.Object, Director.Camera!.Pick(body, "Building")?.Object);
        }
    }

    [Fact]
    public void CollectingGivesWhatThePlateShows()
    {
        using var game = GameDriver.Start(Saves.Built(2));
        // The fixed seed gives the same waiting times on each run, so a failure can be repeated.
        var random = new Random(6);
        for (var round = 0; round < 18; round++)
        {
            // The exponent spreads the waits evenly over the orders of magnitude, from 30 seconds
            // up to 60,000 (almost 17 hours). A draw of 0.5 gives 30 × 44.7, about 22 minutes.
            game.Skip(TimeSpan.FromSeconds(30 * Math.Pow(2000, random.NextDouble())));
            game.Wait(0.4f);
            // The buildings take turns, so those not tapped go on filling up for several rounds.
            var building = Pass.Buildings[round % Pass.Buildings.Length];
            var before = game.Stock(ItemIds.Gold);
            var shown = building.Sheet.Stock(MiniGameServer.Utc);
            Assert.Equal(CalcUtils.FormatNumber(shown), building.Hud.m_Btn_IdleItem.Title);

            game.Tap(building.Hud.m_Btn_IdleItem);

            // One more cycle may end between the look and the tap.
            var cycle = building.Sheet.Production.Product;
            // With 100 shown and 10 a cycle, the purse may grow by 100 to 110. Stock and cycle are
            // added first, so that the upper bound is rounded like a single payment.
            Assert.InRange(game.Stock(ItemIds.Gold), before + shown, before + (shown + cycle));
            // Without this, a building that yields nothing would pass each round with 0 shown and
            // 0 collected.
            Assert.True(shown > 0);
        }
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(30, true)]
    public void TimeAwayYieldsWhatTheFormulasSayUpToTheCap(int hours, bool isCapped)
    {
        using var game = GameDriver.Start(Saves.Built(5));
        game.Tap(Pass.UI.m_Btn_GetAll);
        // Read after the collection, which settles the stock, and before the restart, so the
        // expected yield counts from this moment.
        var settled = Pass.Buildings[0].Data.StartTime;
        var headStart = Pass.Buildings[0].Data.Progress;

        game.Restart(TimeSpan.FromHours(hours));

        var building = Pass.Buildings[0];
        // Progress is the part of a cycle already done at StartTime. With 25 seconds away, a round
        // of 10 and a head start of 0.6, 2.5 + 0.6 gives 3 full cycles, where the time alone would
        // give 2.
        var cycles = Math.Floor((MiniGameServer.Utc - settled).TotalSeconds / building.RoundTime() + headStart);
        var expected = isCapped ? building.LimitProduct : cycles * building.Sheet.Production.Product;
        Assert.Equal(expected, building.Sheet.Stock(MiniGameServer.Utc));
        Assert.Equal(CalcUtils.FormatNumber(expected), building.Hud.m_Btn_IdleItem.Title);
        Assert.Equal(isCapped ? "FULL" : $"Lv {building.Data.Lv}", building.Hud.m_Btn_IdleHero.m_T_AutoLv.Text);
    }

    [Fact]
    public void UnlockingRaisesTheBuildingAndOffersTheNext()
    {
        using var game = GameDriver.Start(Saves.OnStage(3).WithItem(ItemIds.Gold, 1e12));
        var (ruin, next) = (Pass.Buildings[1], Pass.Buildings[2]);
        // One lock plate shows at a time, on the first building not yet taken; those further on
        // stay without one.
        Assert.Equal([false, true, false, false], Pass.Buildings.Select(building => building.HudLock.Visible));
        Assert.True(ruin.ruinsLockModel.Active);
        Assert.True(Pass.Buildings[3].buildLockModel.Active);

        game.TapWorld(next.Object);
        // A tap on a building whose turn has not come must not move the camera, so its target is
        // still the origin.
        Assert.Equal(Vector3.Zero, Pass.composer.Follow!.Position);

        game.Await(ruin.UnlockBuildingByCostItem());

        Assert.Equal((false, true), (ruin.ruinsLockModel.Active, ruin.unLockModel.Active));
        Assert.Equal([false, false, true, false], Pass.Buildings.Select(building => building.HudLock.Visible));
        // Open buildings are numbered in order, and locked ones hold -1.
        Assert.Equal([0, 1, -1, -1], Pass.Buildings.Select(building => building.listIndex));
        Assert.True(ruin.Hud.Visible);
    }

    [Fact]
    public void APreviewWithAHeroIsWhatTheBuildingThenYields()
    {
        using var game = GameDriver.Start(Saves.Built(4));
        var building = Pass.Buildings[0];
        // ToList fixes the heroes before the loop starts, as assigning an overseer inside it could
        // otherwise disturb the enumeration.
        foreach (var hero in Game.Instance.Heroes.Where(hero => hero.Config.MoenyType == building.Config.Type).ToList())
        {
            // The preview passes the hero as an argument before the assignment. The same calls
            // without a hero must then give the same figures from the overseer in place.
            var preview = (building.CalculateProduct(building.Data.Lv, hero), building.RoundTime(hero));
            game.Await(building.ChangeOverHero(hero));

            Assert.Same(hero, building.OverHero);
            Assert.Equal(preview, (building.CalculateProduct(building.Data.Lv), building.RoundTime()));
        }
    }

    [Fact]
    public void TheShipArrivesBehindBlackBarsAndThenTheStoryBegins()
    {
        // The flag has to be set before the scene starts, because the arrival is already under way
        // when Start returns.
        using var game = GameDriver.Start(Saves.OnStage(3), new() { BeforeScene = () => Pass._playFrontDialog = true });
        Assert.True(CameraInputHandler.NoDragging);
        Assert.Equal("yes", Pass.UI.m_Movie.Page);
        Assert.False(Pass.Buildings[0].Hud.Visible);
        Assert.NotEqual(Pass.ShipPoint.Position, Pass.StarShip.Position);

        game.Until(() => Game.Instance.Dialog.IsShowing);

        Assert.Equal(Pass.ShipPoint.Position, Pass.StarShip.Position);
        Assert.Equal("no", Pass.UI.m_Movie.Page);
        Assert.False(Game.SceneAnimation);
    }

    [Fact]
    public void TheHintAboutAWeakOverseerComesOnce()
    {
        using var game = GameDriver.Start(Saves.OnStage(5));
        // Clears the mark that the hint was given, so that the next change of overseer brings it
        // up.
        Pass.overHeroGuidComplete = false;
        var building = Pass.Buildings[0];
        var novice = Game.Instance.Heroes.First(hero => hero.Config.MoenyType == building.Config.Type);

        game.Await(building.ChangeOverHero(novice));
        game.Until(() => Game.Instance.Dialog.IsShowing);
        game.Restart();
        // Removing the overseer is another change that could bring the hint, so silence here shows
        // that the mark outlived the restart.
        game.Await(Pass.Buildings[0].ChangeOverHero(null));
        game.Wait(1);

        Assert.False(Game.Instance.Dialog.IsShowing);
    }

    [Fact]
    public void MidnightMarksTheStore()
    {
        using var game = GameDriver.Start(Saves.MidGame());
        var badge = Pass.UI.m_Btn_Function_5.m_Tips;
        badge.Page = "no";
        // Shows that the badge stays cleared while the day lasts, so the mark seen later comes
        // from the change of day.
        game.Wait(0.2f);
        Assert.Equal("no", badge.Page);

        game.Skip(TimeSpan.FromDays(1));
        game.Step();

        Assert.Equal("tips", badge.Page);
    }

    /// <summary>
    /// The reward in minutes wins when its item is produced by the minute, as gold is. For a draw
    /// ticket the label falls back on the plain item, 5 diamonds.
    /// </summary>
    [Theory]
    [InlineData(ItemIds.Gold, ItemIds.Gold)]
    [InlineData(ItemIds.DrawTicket, ItemIds.Diamond)]
    public void AGiftLabelShowsTheIconOfWhatItCounts(string inMinutes, string shown)
    {
        using var game = GameDriver.Start(Saves.MidGame());
        var label = Pass.UI.Add(UI_Btn_NpcDraw.Create());

        game.Await(label.Show(new Draw_Npc
        {
            ItemNum = [new ItemNum { id = ItemIds.Diamond, num = 5 }],
            RewardNum = new RewardNum { id = inMinutes, num = 2 },
        }));

        // At 300 gold a minute the label would read 600, for two minutes.
        var amount = shown == ItemIds.Gold ? 2 * Game.Instance.MinuteProduct(shown) : 5;
        Assert.Equal(CalcUtils.FormatNumberFloor(amount), label.Title);
        Assert.Equal(Game.Tables.FindItem(shown).icon.Path, label.m_icon.Source);
        game.Until(() => !label.Visible);
    }
}
