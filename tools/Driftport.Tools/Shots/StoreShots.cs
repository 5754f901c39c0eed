/*
 * Takes the pictures of the store, the card counter and the signing bonus by tapping from the main
 * screen. OpenTab, OpenMarket and OpenCards lead to the pages, and Shopper gives the save its
 * tickets and diamonds. Some shots also edit the player's data in the running game to show an
 * offer that has run out.
 */
using Driftport.Client.Core;
using Driftport.Client.UI;
using Driftport.Driver;
using Driftport.Model;

namespace Driftport.Tools.Shots;

/// <summary>The store's three tabs, the card counter and the signing bonus.</summary>
internal static class StoreShots
{
    /// <summary>
    /// Looked up at each use, so it gives the main panel of the game that is playing now.
    /// </summary>
    private static UI_Panel_Main Root => Game.Instance.Pass!.UI;

    public static IEnumerable<IShot> All() =>
    [
        new GameShot("store-recruit", Shopper, game => OpenTab(game, 0)),
        new GameShot("store-recruit-tall", Shopper, game => OpenTab(game, 0)) { Options = new() { Height = 1560 } },
        new GameShot("store-recruit-no-ads", Saves.Late, game => OpenTab(game, 0)),
        new GameShot("store-rules", Shopper, game =>
        {
            OpenTab(game, 0);
            game.Tap(Root.m_Panel_Store.m_Panel_HeroStore.m_Btn_Tips);
            game.Settle();
        }),
        new GameShot("store-market", Shopper, OpenMarket),
        new GameShot("store-market-tall", Shopper, OpenMarket) { Options = new() { Height = 1560 } },
        new GameShot("store-gifts", Shopper, game =>
        {
            OpenTab(game, 2);
            // Uses up the last gift after the tab has opened, so the panel must be shown again to
            // pick up the change.
            game.Edit(context => context.Player.giftStores[^1].LimitNum = 0);
            Root.m_Panel_Store.m_Panel_Money.Show();
        }),
        new GameShot("store-cards", Saves.MidGame, OpenCards),
        new GameShot("store-cards-held", Saves.Late, game =>
        {
            // Edited before the page is opened, so unlike the gifts and the market it needs no
            // second Show.
            game.Edit(context => context.Sheet.Card(UI_Panel_CardStore.freeId).Data.LimitNum = 0);
            OpenCards(game);
        }),
        new GameShot("store-signing-bonus", () => Saves.OnStage(2), game =>
        {
            game.Tap(Root.m_Btn_FirstPay);
            game.Settle();
        }),
    ];

    private static SavedGame Shopper() =>
        Saves.MidGame().WithItem(ItemIds.DrawTicket, 3).WithItem(ItemIds.Diamond, 1350);

    /// <summary>
    /// The tab is an index into the store's list: 0 for recruiting, 1 for the market and 2 for the
    /// gifts. The store has to be opened first, as the tabs are part of it.
    /// </summary>
    private static void OpenTab(GameDriver game, int tab)
    {
        game.Tap(Root.m_Btn_Function_5);
        game.Tap(Root.m_Panel_Store.m_List_Store.Children[tab]);
        game.Settle();
    }

    private static void OpenMarket(GameDriver game)
    {
        // The tab is opened before the last offer's limit is set to 0, and the final Show redraws
        // the panel from the edited data.
        OpenTab(game, 1);
        game.Edit(context => context.Player.rushStores[^1].LimitNum = 0);
        Root.m_Panel_Store.m_Panel_RandomStore.Show();
    }

    /// <summary>
    /// Finds the counter as the second child of the social list, so it depends on that list's
    /// order.
    /// </summary>
    private static void OpenCards(GameDriver game)
    {
        game.Tap(Root.m_List_SocialFunction.Children[1]);
        game.Settle();
    }
}
