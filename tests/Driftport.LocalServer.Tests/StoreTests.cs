/*
 * Checks the rush, gift and card stores: prices, stock, limits and the times at which they start
 * afresh. The fake clock begins at noon, so the waits are chosen to land on a change of period,
 * four hours to 16:00 and twelve to midnight. Where a refusal could have several reasons, the test
 * first provides enough money or compares the exact message.
 */
namespace Driftport.LocalServer.Tests;

public sealed class StoreTests : ServerTest
{
    private const string SoldOut = "That is sold out.";
    private const string NothingDue = "There is nothing to claim.";

    /// <summary>
    /// Joins ids and stock into one text, so a different good, a different order or a single sale
    /// shows up as a difference.
    /// </summary>
    private string Shelf => string.Join(' ', Player.rushStores.Select(good => $"{good.ID}:{good.LimitNum}"));

    [Fact]
    public void GoodsCostTheirPriceAndRunOut()
    {
        var shelf = Call("GetNewRushStore").rushStores;
        Assert.Equal(6, shelf.DistinctBy(good => good.ID).Count());
        foreach (var row in Tables.RushStoreConfig.Where(row => shelf.Any(good => good.ID == row.ID)))
        {
            Edit(context => context.Pay(ItemIds.Diamond, context.Sheet.Stock(ItemIds.Diamond)));
            // One diamond short, the closest case that must still be refused.
            Give(ItemIds.Diamond, row.Price.num - 1);
            Assert.Equal("You do not have enough for that.", Refused("BuyRushStore", row.ID));

            // Tops the purse up to one price more than the whole stock costs. With a price of 10
            // and a stock of 3, 9 + 31 makes 40, and three purchases leave 10. The next refusal is
            // therefore about stock.
            Give(ItemIds.Diamond, row.Price.num * row.Stock + 1);
            var expected = Sheet.Stock(row.ItemNum.id) + row.ItemNum.num * row.Stock;
            for (var i = 0; i < row.Stock; i++)
                Call<RewardData>("BuyRushStore", row.ID);
            Assert.Equal((row.Price.num, expected), (Sheet.Stock(ItemIds.Diamond), Sheet.Stock(row.ItemNum.id)));
            Assert.Equal(SoldOut, Refused("BuyRushStore", row.ID));
        }

        Give(ItemIds.Diamond, 1e6);
        // There is plenty of money, so the refusal comes from the good not being on the shelf.
        Refused("BuyRushStore", Tables.RushStoreConfig.First(row => shelf.All(good => good.ID != row.ID)).ID);
    }

    [Fact]
    public void OnlyARefreshOrANewPeriodChangesTheShelf()
    {
        Give(ItemIds.Diamond, 1e6);
        Call("GetNewRushStore");
        var first = Shelf;
        Assert.Equal(Now.Date.AddHours(16), Sheet.Store("RushStore").ShelfLife);
        Call("GetNewRushStore");
        // The shelf must come from the save and not be drawn again at the start.
        Restart();
        Assert.Equal(first, Shelf);

        for (var i = 0; i < 3; i++)
            Call("RefreshRushStore");
        Assert.NotEqual(first, Shelf);
        Assert.Equal("There are no refreshes left.", Refused("RefreshRushStore"));

        // Noon plus four hours is exactly the end of the shelf, and at that moment its goods are
        // already refused.
        Wait(4 * Hour);
        Assert.Equal("That offer has ended.", Refused("BuyRushStore", Player.rushStores[0].ID));
        // This refresh opens the new period, which lasts until midnight. RushNum stands at 3 after
        // it, so it does not use up one of the period's refreshes.
        Call("RefreshRushStore");
        Assert.Equal((3, Now.Date.AddDays(1)), (Sheet.Store("RushStore").RushNum, Sheet.Store("RushStore").ShelfLife));
    }

    [Fact]
    public void EachGiftIsHadUpToItsLimitEachDay()
    {
        for (var day = 0; day < 2; day++)
        {
            foreach (var gift in Tables.GiftStoreConfig)
            {
                for (var i = 0; i < gift.LimitNum; i++)
                {
                    var reward = Call<RewardData>("BuyGiftStore", gift.ID).reward;
                    // Equivalent compares just the members named in the expected objects, so
                    // further members of a reward do not matter.
                    Assert.Equivalent(gift.ItemNum.Select(item => new { item.id, item.num }), reward);
                }

                Call("GetNewGiftStore");
                Assert.Equal(SoldOut, Refused("BuyGiftStore", gift.ID));
            }

            // The first wait goes from noon to midnight and so begins a new day with fresh limits.
            Wait(12 * Hour);
        }
    }

    [Fact]
    public void OnlyCardsThatAreHeldPayAndOnlyOnceADay()
    {
        foreach (var card in (string[])["card_month", "card_permanent", "card_ads"])
            Assert.Equal(NothingDue, Refused("GainCardStoreByID", card));
        Assert.Equal(DailyDiamonds("card_free"), ClaimAll());
        Call("GetNewCardStore");
        Restart();
        Refused("GainCardStoreByID", "card_free");

        // Clearing stages is what brings the month and permanent cards here. The ads card is still
        // not held afterwards.
        ClearStages(6);
        Call<RewardData>("GainCardStoreByID", "card_month");
        Refused("GainCardStoreByID", "card_month");
        Refused("GainCardStoreByID", "card_ads");
        // The free and month cards have been claimed today, so the permanent one is all that is
        // left to pay.
        Assert.Equal(DailyDiamonds("card_permanent"), ClaimAll());
        Refused("GainAllCardStore");

        // Midnight passes while the server is stopped, and the free card must be due again all the
        // same.
        Restart(() => Wait(12 * Hour));
        Assert.True(Sheet.Card("card_free").CanClaim(Now));
    }

    [Fact]
    public void TheSeasonTicketPaysOnThirtyDays()
    {
        ClearStages(4);
        for (var day = 0; day < 32; day++)
        {
            // Days 0 to 29 pay both cards, days 30 and 31 just the free one.
            Assert.Equal(DailyDiamonds("card_free") + (day < 30 ? DailyDiamonds("card_month") : 0), ClaimAll());
            Wait(24 * Hour);
        }
    }

    private double DailyDiamonds(string cardId) =>
        Sheet.Card(cardId).Config.RewardNum.Single(item => item.id == ItemIds.Diamond).num;

    /// <summary>
    /// Single also demands that the diamonds of several cards arrive as one summed entry.
    /// </summary>
    private double ClaimAll() =>
        Call<RewardData>("GainAllCardStore").reward.Single(item => item.id == ItemIds.Diamond).num;

    private void ClearStages(int count)
    {
        for (var i = 0; i < count; i++)
            Edit(ClearStage);
    }
}
