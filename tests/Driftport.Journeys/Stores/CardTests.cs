/*
 * Plays the card store and the first-payment panel through their real screens. A test starts a
 * game from a save, taps the widgets that StoreScreens finds, and compares the texts shown with
 * the item stock and the requests counted. Raising the player's Rank is how both tests clear a
 * stage.
 */
using static Driftport.Journeys.Stores.StoreScreens;

namespace Driftport.Journeys.Stores;

public sealed class CardTests
{
    [Fact]
    public void CardsNameTheirStageAndPayOnceItIsCleared()
    {
        using var game = GameDriver.Start(Saves.MidGame());
        game.OpenCards();
        Assert.Equal(("After stage 4", "30 days"), (Cards.month.m_n51.m_title.Text, Cards.month.m_T_Time.Text));
        game.Tap(Cards.month);
        game.Tap(Cards.free);
        game.TakeReward();
        game.Tap(Cards.free);
        game.Tap(Cards.m_Btn_GetAll);
        // Only the free card was claimed, once: its second tap and the tap on GetAll send nothing
        // while the month card still waits for its stage.
        Assert.Equal((1, 0), (game.Network.Count("GainCardStoreByID"), game.Network.Count("GainAllCardStore")));

        game.Tap(Cards.m_Btn_Close);
        game.Edit(context => context.Player.system.Rank++);
        game.OpenCards();
        Assert.Equal(("Claim", "29 days"), (Cards.month.m_n51.m_title.Text, Cards.month.m_T_Time.Text));
        var tickets = game.Stock(ItemIds.DrawTicket);
        game.Tap(Cards.m_Btn_GetAll);
        game.TakeReward();
        Assert.Equal(("Claimed", tickets + 1), (Cards.month.m_n51.m_title.Text, game.Stock(ItemIds.DrawTicket)));

        // With 29 days left, 30 more pass the card's end.
        game.Skip(TimeSpan.FromDays(30));
        game.Until(() => Cards.month.m_n51.m_title.Text == "Expired");
    }

    [Fact]
    public void TheSigningBonusIsShownUntilItsStageIsCleared()
    {
        using var game = GameDriver.Start(Saves.OnStage(2));
        game.Tap(Root.m_Btn_FirstPay);
        Assert.Equal("Unlocks after stage 2", Root.m_Panel_FirstPay.m_n5.m_title.Text);
        Assert.NotNull(Root.m_Panel_FirstPay.m_Img_Hero.Model);
        game.TapOutside();
        Assert.Equal("no", Root.m_mainfunction.Page);

        game.Edit(context => context.Player.system.Rank++);
        Root.Show();
        Assert.False(Root.m_Btn_FirstPay.Visible);
    }
}
