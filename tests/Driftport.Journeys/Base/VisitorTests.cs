namespace Driftport.Journeys.Base;

public sealed class VisitorTests
{
    [Fact]
    public void AVisitorWalksOneLegAtATimeOutlastsARefusalAndComesBackAfterItsGift()
    {
        using var game = GameDriver.Start(Saves.Built(2));
        var visitor = Come(game, "tourist");
        var path = visitor.Object.Get<LoopMove>()!;

        // A second leg would reach the first point again, and start a walk of its own from there.
        game.Until(() => path.currentPointIndex == 1, 5);
        game.Wait(2);
        var halfway = (path.points[1].Position + path.points[2].Position) / 2;
        Assert.InRange((visitor.Object.Position - halfway).Length(), 0, 0.05);

        var diamonds = game.Stock(ItemIds.Diamond);
        game.Network.Refuse("GainNpcDraw");
        game.TapWorld(visitor.Object);
        game.Wait(1);
        Assert.False(path.IsPaused || visitor.Hud.Visible);

        game.TapWorld(visitor.Object);
        game.TapWorld(visitor.Object);
        game.Until(() => visitor.Hud.Visible);
        game.Until(() => !visitor.IsRunning);
        Assert.Equal((diamonds + 5, 2), (game.Stock(ItemIds.Diamond), game.Network.Count("GainNpcDraw")));

        game.Wait(visitor.nextWaitSecondShow - 1);
        Assert.False(visitor.IsRunning);
        game.Wait(2);
        game.TapWorld(visitor.Object);
        Assert.Equal(diamonds + 10, game.Stock(ItemIds.Diamond));
    }

    [Fact]
    public void TheTraderWaitsOutADeclinedOfferAndLeavesAfterTheVideo()
    {
        using var game = GameDriver.Start(Saves.Built(2));
        var (trader, ui) = (Come(game, "trader"), game.Screen<UI_Panel_Main>());
        var gold = game.Stock(ItemIds.Gold);
        game.Wait(4);

        game.TapWorld(trader.Object);
        game.Tap(ui.m_Panel_NpcReward.m_Btn_Close);
        game.TapWorld(trader.Object);
        game.Tap(ui.m_Panel_NpcReward.m_Btn_Adv);
        game.Until(() => !trader.IsRunning);

        Assert.Equal("no", ui.m_mainfunction.Page);
        Assert.True(game.Stock(ItemIds.Gold) >= gold + Math.Floor(10 * Game.Sheet.MinuteProduct(ItemIds.Gold)));
    }

    private static NpcDraw Come(GameDriver game, string name)
    {
        var visitor = Director.Roots.First(root => root.Name == name).Get<NpcDraw>()!;
        game.Wait(visitor.firstWaitSecondShow - 2);
        Assert.False(visitor.IsRunning);
        game.Until(() => visitor.IsRunning, 3);
        return visitor;
    }
}
