/*
 * Pushes player states to a running game and reads the badges on the feature buttons, and checks
 * the label that tells when a locked button opens. Check does the work for a badge: it takes the
 * stored state, lets a small function arrange it with or without something to do, pushes it, steps
 * once and looks at the button's page. The helpers at the end change a state in place and take the
 * same flag, so they can be passed straight to Check.
 */
namespace Driftport.Journeys.Hub;

/// <summary>Each feature button wears its badge while there is something to do, and follows every reply.</summary>
public sealed class BadgeTests
{
    private static Game Hub => Game.Instance;

    [Fact]
    public void TheBasesButtonsFollowTheState()
    {
        using var game = GameDriver.Start(Saves.MidGame());

        Check(game, "ship", (player, due) => StockAll(player, due));
        Check(game, "heroes", (player, due) =>
        {
            StockAll(player, due);
            // The level is high in both states, so that the heroes' badge hangs on the stock alone
            // and not on the ship's limit.
            player.system.ShipLv = 100;
        });
        // The store has two reasons for a badge. Each is tried with the other switched off, so
        // neither can hide a failure of the other.
        Check(game, "store", (player, due) => Shelve(player, tickets: due, gift: false));
        Check(game, "store", (player, due) => Shelve(player, tickets: false, gift: due));
        Check(game, "adventure", Pile);
        Check(game, "cards", (player, due) => Array.ForEach(player.cardStores, card =>
            (card.LimitNum, card.LimitTime) = (due ? 1 : 0, MiniGameServer.Utc.AddDays(2))));
        // The mail is already read in both states, so what is left to do is to take its contents.
        Check(game, "mail", (player, due) => player.mails = [new() { configid = "welcome", read = true, got = !due }]);
    }

    [Fact]
    public void TheAdventuresButtonsFollowTheState()
    {
        // These buttons belong to the adventure, so the game starts in that scene and not at the
        // base.
        using var game = GameDriver.Start(Saves.Late(), new() { Scene = "SceneAdventure" });

        Check(game, "idle", Pile);
        Check(game, "arena", (player, due) => Stock(player, ItemIds.ArenaTicket).Num = due ? 1 : 0);
        Check(game, "boss", (player, due) => player.bosses.BossDamage = due ? 1 : int.MaxValue);
        Check(game, "roguelike", (player, due) =>
            player.rouges.State = due ? RougeGameState.Normal : RougeGameState.GameOver);
    }

    [Theory]
    [InlineData(1, "s1_1", "heroes", "5 quests")]
    [InlineData(1, "s1_5", "heroes", "1 quest")]
    [InlineData(1, "s1_6", "heroes", "")]
    [InlineData(1, "s1_1", "boost", "Stage 2")]
    [InlineData(1, "s1_1", "world", "Stage 2")]
    [InlineData(1, "s1_1", "chests", "Stage 2")]
    [InlineData(2, "s2_crew2", "chests", "4 quests")]
    public void ALockedDockButtonSaysWhenItsFeatureOpens(int stage, string quest, string feature, string said)
    {
        using var game = GameDriver.Start(Saves.OnStage(stage).With(player => player.currentQuests[0].ID = quest));
        var limit = Hub.BtnLimits.Single(limit => limit.Config.Name == feature).Config;
        var tag = ((IFeatureButton)Hub.FindButton(limit)!).m_Opening;
        // A hidden label counts as none and becomes the empty text below.
        var shown = tag.IsOnStage && tag.Visible ? tag.Children.OfType<TextField>().Single(text => text.IsOnStage) : null;

        Assert.Equal(said, shown?.Text ?? "");
    }

    /// <summary>Pushes a state in which the feature has news, and then one in which it has none.</summary>
    private static void Check(GameDriver game, string feature, Action<PlayerData, bool> arrange)
    {
        var button = Hub.FindButton(Hub.BtnLimits.Single(limit => limit.Config.Name == feature).Config)!;
        // The state with news comes first, so the second push proves that the badge also goes
        // away.
        foreach (var due in (bool[])[true, false])
        {
            var state = game.Stored;
            // A shelf life that is still ahead keeps the stores current while the pushed state is
            // judged.
            foreach (var store in state.stores)
                store.ShelfLife = MiniGameServer.Utc.AddHours(1);
            arrange(state, due);

            game.Network.Push(state);
            game.Step();

            Assert.Equal((feature, due), (feature, button.Controller("Tips").Page.StartsWith("tips")));
        }
    }

    private static T_Item Stock(PlayerData player, string id) => player.items.Single(item => item.ID == id);

    private static void StockAll(PlayerData player, bool rich)
    {
        // Whole hero cards are left alone, because their number decides which heroes are owned.
        foreach (var item in player.items.Where(item => Game.Tables.FindItem(item.ID).ItemType != ItemType.英雄整卡))
            item.Num = rich ? 1e30 : 0;
    }

    private static void Shelve(PlayerData player, bool tickets, bool gift)
    {
        Stock(player, ItemIds.DrawTicket).Num = tickets ? 1 : 0;
        player.giftStores.Single(good => good.id == "daily_gift").LimitNum = gift ? 1 : 0;
    }

    /// <summary>
    /// The badge needs a whole item: 1 is enough and 0.9 is not.
    /// </summary>
    private static void Pile(PlayerData player, bool due) =>
        player.advIdles = [new() { ID = ItemIds.Experience, Num = due ? 1 : 0.9 }];
}
