/*
 * Draws heroes from the first store pool and checks price, order and duplicates. The Draw helper
 * returns the card ids in the order they were drawn, which the test of steered draws needs because
 * it checks cards by their position across several requests.
 */
namespace Driftport.LocalServer.Tests;

public sealed class DrawTests : ServerTest
{
    private static HeroStoreConfig Pool => Tables.HeroStoreConfig[0];

    [Fact]
    public void ADrawCostsItsPriceInOneOfItsCurrencies()
    {
        Refused("DrawHero", ItemIds.DrawTicket, 1, Pool.DrawID);
        // Nine draws' worth of tickets covers a single draw but not ten. Gold is plentiful, so its
        // refusal is about the currency.
        Give(ItemIds.DrawTicket, 9 * Pool.Price);
        Give(ItemIds.Diamond, 10 * Pool.Price1);
        Give(ItemIds.Gold, 1e6);
        var diamonds = Sheet.Stock(ItemIds.Diamond);

        Refused("DrawHero", ItemIds.DrawTicket, 10, Pool.DrawID);
        Refused("DrawHero", ItemIds.Gold, 1, Pool.DrawID);
        Refused("DrawHero", ItemIds.DrawTicket, 1, Pool.CertainDraw);
        foreach (var count in new[] { -1, 0, 2 })
            Refused("DrawHero", ItemIds.DrawTicket, count, Pool.DrawID);

        Assert.Single(Draw(ItemIds.DrawTicket, 1));
        Assert.Equal(10, Draw(ItemIds.Diamond, 10).Length);
        // One draw was paid out of nine, so the refused requests must have cost nothing.
        Assert.Equal(8 * Pool.Price, Sheet.Stock(ItemIds.DrawTicket));
        Assert.Equal(diamonds - 10 * Pool.Price1, Sheet.Stock(ItemIds.Diamond));
    }

    [Fact]
    public void AVideoPaysForTenWhilePlaysAreLeft()
    {
        // The video pays for exactly ten, so a count of 1 is refused even with plays left.
        Refused("DrawHero", "AdvDraw10", 1, Pool.DrawID);
        var plays = Sheet.Ad(AdIds.Draw10).PlayNum;
        Assert.True(plays > 0);

        for (var i = 0; i < plays; i++)
            Assert.Equal(10, Draw("AdvDraw10", 10).Length);

        Refused("DrawHero", "AdvDraw10", 10, Pool.DrawID);
    }

    [Fact]
    public void SteeredAndGuaranteedDrawsComeOnTimeAndDuplicatesBringShards()
    {
        Give(ItemIds.DrawTicket, 1000);
        var before = Sheet;
        // The single draw shifts the batches, so the first ten are draws 2 to 11 and positions
        // must be counted across requests. The restart after it shows that the count is kept.
        List<string> cards = [.. Draw(ItemIds.DrawTicket, 1)];
        Restart();
        for (var i = 0; i < 12; i++)
            cards.AddRange(Draw(ItemIds.DrawTicket, 10));

        // Count starts at 1 and the list at 0, so the first draw is cards[0].
        Assert.All(Tables.Player_Config, row => Assert.Equal(row.ForceDrawItemID, cards[(int)row.Count - 1]));
        var elite = Tables.Draw_Config.Single(row => row.id == Pool.CertainDraw).Draw.Select(entry => entry.id);
        var guaranteed = cards.Where((_, index) => (index + 1) % Pool.CertainNum == 0);
        Assert.All(guaranteed, card => Assert.Contains(card, elite));

        foreach (var (card, count) in cards.CountBy(card => card))
        {
            var steps = Sheet.Steps(Tables.FindItem(card).heroid);
            Assert.Equal(before.Stock(card) + count, Sheet.Stock(card));
            // The first copy brings no shards and each further one brings TipsToCard, so three
            // copies give two lots.
            Assert.Equal((Sheet.Stock(card) - 1) * steps.TipsToCard, Sheet.Stock(steps.StarCostItem));
        }
    }

    private string[] Draw(string currency, int count) =>
        [.. Call<RewardData>("DrawHero", currency, count, Pool.DrawID).reward.Select(entry => entry.id)];
}
