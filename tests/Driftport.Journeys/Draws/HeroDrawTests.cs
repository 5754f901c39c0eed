/*
 * Draws heroes in the store and follows the reveal of their cards as it turns them in order, stops
 * for a new hero, is skipped or is replaced by the next. The tests enter through InStore and
 * either tap a draw button and take the reply as it comes, or call DrawTen, which fixes the cards
 * beforehand. Root, Reveal and FaceUp look the panel up afresh on each use, so they need a started
 * game. The waits are part of what is tested, since cards turn with the game's time.
 */
using static Driftport.Journeys.Heroes.HeroScreens;

namespace Driftport.Journeys.Draws;

public sealed class HeroDrawTests
{
    private const string Owned = "card_1001";
    private const string Stranger = "card_1011";
    private const string OtherStranger = "card_1012";

    private static UI_Panel_Main Root => Game.Instance.Pass!.UI;

    private static UI_Panel_DrawHero Reveal => Root.m_Panel_GetHero;

    private static int FaceUp => Reveal.Cards10.Count(card => card.m_display.Page == "yes");

    [Fact]
    public void AFirstDrawGreetsItsHeroAndOffersTheNextAtTheNewPrice()
    {
        // The ticket pays for the first draw and the diamonds for the second: 250 covers the price
        // of 200 once and leaves 50, and it falls short of ten cards.
        using var game = InStore(Saves.OnStage(4).WithItem(ItemIds.DrawTicket, 1).WithItem(ItemIds.Diamond, 250));

        game.Tap(Root.m_Panel_Store.m_Btn_Draw1);
        game.Wait(2);
        Assert.Equal(("start", "no"), (Reveal.m_Ani.Page, Reveal.Card1.m_display.Page));
        Assert.False(game.CanTap(Reveal.m_Btn_Draw1));

        game.Until(() => Greetings.Count == 1);
        Assert.Equal("complete", Reveal.Card1.m_type.Page);
        game.Tap(Greetings[0].m_Btn_Return);
        game.Until(() => Reveal.ShowAll);
        Assert.Equal(("200", "yes"), (Reveal.m_Btn_Draw1.m_title.Text, Reveal.m_Btn_Draw1.m_standard.Page));
        Assert.Equal("no", Reveal.m_Btn_Draw10.m_standard.Page);

        game.Tap(Reveal.m_Btn_Draw10);
        game.Tap(Reveal.m_Btn_Draw1);
        // The tap on the ten-draw sent nothing, so the two requests are the first draw and the
        // second single one.
        Assert.Equal((2, 50), (game.Network.Count("DrawHero"), game.Stock(ItemIds.Diamond)));
        Assert.Equal("no", Reveal.Card1.m_display.Page);
    }

    [Fact]
    public void TenCardsTurnOneByOneAndATapThenCloses()
    {
        using var game = InStore(Saves.Late());

        game.Tap(Root.m_Panel_Store.m_Btn_Draw10);
        game.Wait(5.6f);
        Assert.Equal(3, FaceUp);
        // By now 12.8 seconds have passed since the draw, enough for the last card.
        game.Wait(7.2f);
        Assert.True(Reveal.ShowAll);
        Assert.All(Reveal.Cards10, card => Assert.Equal("change", card.m_type.Page));

        game.TapAt(Reveal.m_5.ScreenBounds.Center);
        Assert.True(game.CanTap(Root.m_Panel_Store.m_Btn_Draw10));
    }

    [Fact]
    public void AVideoPaysForTenCards()
    {
        using var game = InStore(Saves.MidGame());
        var (plays, tickets) = (AdsRefresh.Draw10Data.PlayNum, game.Stock(ItemIds.DrawTicket));

        game.Tap(Root.m_Panel_Store.m_Btn_ADSDraw10);
        game.Wait(5.5f);
        game.Tap(Reveal.m_Btn_Confirm);

        Assert.Equal((10, plays - 1, tickets), (FaceUp, AdsRefresh.Draw10Data.PlayNum, game.Stock(ItemIds.DrawTicket)));
    }

    [Fact]
    public void TheRevealWaitsForANewHeroAndASkipStillGreetsTheRest()
    {
        using var game = InStore(Saves.MidGame());
        // The second card repeats a hero whom the first has just brought, so it must count as a
        // duplicate although the save did not hold her before the draw.
        DrawTen(game, [Stranger, Stranger, OtherStranger, .. Enumerable.Repeat(Owned, 7)]);

        game.Wait(8);
        // The greeting for the first card holds the reveal: eight seconds would otherwise turn
        // more than three cards.
        Assert.Equal(1, FaceUp);
        game.Tap(Greetings.Single().m_Btn_Return);
        game.Tap(Reveal.m_Btn_Confirm);
        game.Wait(0.5f);

        Assert.Equal(10, FaceUp);
        var kinds = Reveal.Cards10[..4].Select(card => card.m_type.Page);
        Assert.Equal(["complete", "change", "complete", "change"], kinds);
        Assert.Equal(Game.Instance.FindHeroByCardID(OtherStranger).Config.Name, Greetings.Single().m_T_Hero.Text);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EntriesBeyondTheLastCardDoNotOverrun(bool skip)
    {
        using var game = InStore(Saves.MidGame());
        // Twelve entries meet ten cards, and the new hero is the twelfth, so he has no card but
        // must still be greeted.
        DrawTen(game, [.. Enumerable.Repeat(Owned, 11), Stranger]);

        if (skip)
            game.Tap(Reveal.m_Btn_Confirm);
        game.Until(() => Greetings.Count == 1, limit: 20);

        Assert.Equal(10, FaceUp);
    }

    [Fact]
    public void ANewRevealEndsTheOneBeforeIt()
    {
        using var game = InStore(Saves.Late());
        game.Tap(Root.m_Panel_Store.m_Btn_Draw10);
        game.Wait(1);

        game.Tap(Reveal.m_Btn_Confirm);
        Reveal.m_Btn_Draw10.Click();
        game.Wait(2);
        Assert.Equal((false, "start", 0), (Reveal.ShowAll, Reveal.m_Ani.Page, FaceUp));

        game.Wait(2.6f);
        // The second reveal would now be 4.6 seconds old, and 7.1 at the last check. Three cards
        // are up after 5.6, so any face-up card there would come from a reveal that should have
        // ended.
        game.Await(Game.Instance.Pass!.DrawHero(ItemIds.DrawTicket, 10, Root.m_Panel_Store.SelectStore));
        game.Wait(2.5f);
        Assert.Equal((false, 0), (Reveal.ShowAll, FaceUp));
    }

    private static GameDriver InStore(SavedGame save)
    {
        var game = GameDriver.Start(save);
        game.Tap(Root.m_Btn_Function_5);
        return game;
    }

    /// <summary>Taps the ten-draw, which is answered with the given cards.</summary>
    private static void DrawTen(GameDriver game, string[] cards)
    {
        // The reply carries the whole player state, so the cards are added there too, once for
        // each entry. Single throws if the save has no record for a card.
        var player = game.Stored;
        foreach (var card in cards)
            player.items.Single(item => item.ID == card).Num++;
        Draw[] reward = [.. cards.Select(card => new Draw { id = card, num = 1 })];
        game.Network.Answer("DrawHero", new RewardData { playerData = player, reward = reward });
        game.Tap(Root.m_Panel_Store.m_Btn_Draw10);
    }
}
