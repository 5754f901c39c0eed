/*
 * Drives the hero tab of the store: what ten draws cost and spend, the draw paid by watching a
 * video, and the odds told to the player. Expected odds and guarantees are worked out from the
 * config tables, so they follow a change of the tables, while prices are written out in the test
 * data.
 */
using static Driftport.Journeys.Stores.StoreScreens;

namespace Driftport.Journeys.Stores;

public sealed class RecruitTabTests
{
    /// <summary>
    /// Ten draws cost 10 tickets or 2000 diamonds, never a mix. Nine tickets still pay for one
    /// draw, but ten then fall back to 2K diamonds and leave the tickets alone. A null in the last
    /// column means that nothing can pay.
    /// </summary>
    [Theory]
    [InlineData(0, 199, "200", "2K", null)]
    [InlineData(9, 2000, "1", "2K", ItemIds.Diamond)]
    [InlineData(10, 0, "1", "10", ItemIds.DrawTicket)]
    public void TenDrawsArePaidWhollyInOneCurrency(int tickets, int diamonds, string one, string ten, string? spent)
    {
        using var game = GameDriver.Start(
            Saves.MidGame().WithItem(ItemIds.DrawTicket, tickets).WithItem(ItemIds.Diamond, diamonds));
        game.OpenStore("Money");
        game.Tap(Tab("Hero"));
        Assert.Equal((one, ten), (Store.m_Btn_Draw1.m_title.Text, Store.m_Btn_Draw10.m_title.Text));

        game.Tap(Store.m_Btn_Draw10);
        if (spent is null)
            Assert.Equal(("Not enough Diamonds", 0), (game.Toast, game.Network.Count("DrawHero")));
        else
            Assert.Equal(("DrawHero", 0), (Root.m_mainfunction.Page, game.Stock(spent)));
    }

    [Fact]
    public void TheVideoDrawSurvivesARefusalAndReturnsAtMidnight()
    {
        using var game = GameDriver.Start(Saves.MidGame());
        // One play a day makes the button's state show whether the refused draw used it up.
        game.Edit(context => context.Sheet.Ad(AdIds.Draw10).PlayNum = 1);
        game.OpenStore("Hero");
        game.Network.Refuse("DrawHero");
        // The first video ends in the refused request, the second in a draw, which takes the day's
        // only play.
        for (var attempt = 0; attempt < 2; attempt++)
        {
            game.Tap(Store.m_Btn_ADSDraw10);
            game.Wait(VideoSeconds);
        }

        Assert.Equal(("DrawHero", false), (Root.m_mainfunction.Page, Store.m_Btn_ADSDraw10.Enabled));
        game.Skip(TimeSpan.FromDays(1));
        game.Wait(7);
        Assert.True(Store.m_Btn_ADSDraw10.Enabled);
        Assert.InRange(game.Network.Count("GetAdsNewPlayNum"), 0, 1);
    }

    [Fact]
    public void TheRulesAndTheBannerStateTheOddsAndTheGuaranteeOfThePool()
    {
        const int Legendary = 4;
        using var game = GameDriver.Start(Saves.MidGame());
        game.OpenStore("Hero");
        game.Tap(Store.m_Panel_HeroStore.m_Btn_Tips);
        var texts = Root.m_Tips_DrawHero.Children.OfType<TextField>().Select(text => text.Text).ToList();

        var store = Game.Tables.HeroStoreConfig[0];
        var pool = Game.Tables.Draw_Config.Single(row => row.id == store.DrawID).Draw;
        // A quality's odds are its share of the pool's weight: weights of 3 and 1 give "75%" and
        // "25%". They must stand in the panel in rising order of quality.
        var odds = pool.GroupBy(card => Game.Tables.FindItem(card.id).Quality).OrderBy(cards => cards.Key)
            .Select(cards => $"{100.0 * cards.Sum(card => card.weight) / pool.Sum(card => card.weight):0.#}%");
        Assert.Equal(odds, texts.Where(text => text.EndsWith('%')));

        // The lowest quality in the guaranteed pool is checked, so no lesser card can come from
        // it.
        var guaranteed = Game.Tables.Draw_Config.Single(row => row.id == store.CertainDraw).Draw;
        Assert.Equal(Legendary, guaranteed.Min(card => Game.Tables.FindItem(card.id).Quality));
        Assert.All([Root.m_Tips_DrawHero, (Component)Store.m_Panel_HeroStore], page => Assert.Contains(
            page.Children.OfType<TextField>(),
            text => text.Text.Contains($"every {store.CertainNum} recruits") && text.Text.Contains(nameof(Legendary))));

        game.Tap(Root.m_Tips_DrawHero.m_Btn_Close);
        game.Tap(Store.m_Btn_Close);
        Assert.False(Game.ShowSecondPanel);
    }
}
