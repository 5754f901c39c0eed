/*
 * Buys from the market and the gift list, and watches the stores renew themselves at midnight.
 * Taps go through the screens, while Edit changes the server's data directly to set up a state.
 * Request counts matter as much as the texts: they show that a sold-out item, a pending renewal or
 * a refused one does not flood the server.
 */
using Driftport.LocalServer;
using static Driftport.Journeys.Stores.StoreScreens;

namespace Driftport.Journeys.Stores;

public sealed class ShelfTests
{
    [Fact]
    public void GoodsAreBoughtUntilTheyOrTheDiamondsRunOut()
    {
        using var game = GameDriver.Start(Saves.MidGame().WithItem(ItemIds.Diamond, 0));
        game.OpenStore("Random");
        var goods = Market.m_List_Item.ChildAt<UI_Btn_RandomItem>(0).GoodInfo;
        // Finds the cell anew for each tap, so a list rebuilt after a purchase does no harm.
        void TapPrice() => game.TapAt(Market.m_List_Item.ChildAt<UI_Btn_RandomItem>(0).m_n22.ScreenBounds.Center);

        game.Settle();
        TapPrice();
        Assert.Equal("Not enough Diamonds", game.Toast);

        // One price more than the stock needs, so the last tap fails for want of goods and not of
        // diamonds. With a stock of 5 at 100, 600 are granted, 500 spent and 100 left.
        game.Edit(context => context.Grant(goods.Price, goods.Stock + 1));
        var had = game.Stock(goods.ItemNum.id);
        for (var i = 0; i < goods.Stock; i++)
        {
            TapPrice();
            game.TakeReward();
        }

        TapPrice();
        Assert.Equal(("Sold out", goods.Stock), (game.Toast, game.Network.Count("BuyRushStore")));
        Assert.Equal(had + goods.ItemNum.num * goods.Stock, game.Stock(goods.ItemNum.id));
        Assert.Equal(goods.Price.num, game.Stock(ItemIds.Diamond));

        // Three refreshes are to be had, and the fourth tap brings the refusal.
        for (var i = 0; i < 4; i++)
            game.Tap(Market.m_n32);
        Assert.Equal(("Refresh 0/3", "Not enough refreshes"), (Market.m_n32.m_title.Text, game.Toast));
        Assert.Equal(game.Stored.rushStores.Select(good => good.ID),
            Market.m_List_Item.Children.Cast<UI_Btn_RandomItem>().Select(cell => cell.GoodInfo.ID));
    }

    [Fact]
    public void GiftsAreFreeOrCostAVideoUnlessTheCardIsHeld()
    {
        using var game = GameDriver.Start(Saves.MidGame());
        game.OpenStore("Money");
        Assert.Equal("tips", Tab("Money").m_Tips.Page);
        game.Tap(Gift(0).m_n32);
        game.TakeReward();
        game.Tap(Gift(0).m_n32);
        Assert.Equal(("yes", "no", "Sold out"), (Gift(0).m_Sold.Page, Tab("Money").m_Tips.Page, game.Toast));

        var tickets = game.Stock(ItemIds.DrawTicket);
        game.Tap(Gift(1).m_n32);
        // The gift comes only after the video has run, so the stock has not moved yet.
        Assert.Equal(tickets, game.Stock(ItemIds.DrawTicket));
        game.Wait(VideoSeconds);
        game.TakeReward();
        Assert.Equal((tickets + 1, "Help Wanted (1/2)"), (game.Stock(ItemIds.DrawTicket), Gift(1).m_T_Name.Text));

        game.Edit(context => context.Sheet.Card(UI_Panel_CardStore.noAdId).Data.Unlock = true);
        game.Tap(Gift(GiftStore.Config.Length - 1).m_n32);
        // The three are the free gift, the video gift and the last one, which the unlocked card
        // gives without a video. The second tap on the free gift sent nothing.
        Assert.Equal(3, game.Network.Count("BuyGiftStore"));
    }

    [Theory]
    [InlineData("Random", "GetNewRushStore")]
    [InlineData("Money", "GetNewGiftStore")]
    [InlineData("Cards", "GetNewCardStore")]
    public void MidnightRenewsTheOpenStoreWithOneRequest(string page, string renewal)
    {
        using var game = GameDriver.Start(Saves.MidGame());
        // Sets the clock to 23:59:55, so that the first wait of seven seconds crosses midnight.
        game.Skip(game.Now.Date.AddDays(1).AddSeconds(-5) - game.Now);
        // Uses up something in each of the three stores. Without that they would look renewed
        // before midnight already.
        game.Edit(context =>
        {
            RushStoreOperations.GetNewRushStore(context);
            RushStoreOperations.RefreshRushStore(context);
            GiftStoreOperations.BuyGiftStore(context, "daily_gift");
            CardStoreOperations.GainAllCardStore(context);
        });
        if (page == "Cards")
            game.OpenCards();
        else
            game.OpenStore(page);
        bool IsRenewed() => page switch
        {
            "Random" => Market.m_n32.m_title.Text == "Refresh 3/3",
            "Money" => Gift(0).m_Sold.Page == "no",
            _ => Cards.free.m_get.Page == "no",
        };
        Assert.Equal((false, 0), (IsRenewed(), game.Network.Count(renewal)));

        // The reply is held back past midnight while the screen goes on updating. A count of one
        // then proves that no second request is sent while the first is pending.
        game.Network.HoldsReplies = true;
        game.Wait(7);
        game.Network.HoldsReplies = false;
        game.Wait(7);
        Assert.Equal((true, 1), (IsRenewed(), game.Network.Count(renewal)));
    }

    [Fact]
    public void ARefusedRenewalIsTriedAgainAfterAPause()
    {
        using var game = GameDriver.Start(Saves.MidGame());
        game.Network.Refuse("GetNewRushStore");
        game.OpenStore("Random");
        game.Wait(3);
        // After three seconds there has been one attempt and the countdown rests at zero. The next
        // three seconds must bring the retry, which fills the shelf.
        Assert.Equal((1, "New stock in 00:00:00"), (game.Network.Count("GetNewRushStore"), Market.m_T_RushTime.Text));
        game.Wait(3);
        Assert.Equal(6, Market.m_List_Item.Children.Count);
    }
}
