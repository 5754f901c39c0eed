/*
 * Reads the page that lists the run's buffs and checks that its note and its cards agree with the
 * buffs held. Buffs that raise levels or stars get no card there, so the note has to point to the
 * Crew page instead. Two theories start from saves with given buffs, and the last test wins a buff
 * in battle and reads the page before and after leaving the map.
 */
using static Driftport.Model.RougeEventType;

namespace Driftport.Journeys.Roguelike;

/// <summary>The pages that tell what the run has made of the crew.</summary>
public sealed class RunPagesTests
{
    /// <summary>
    /// The texts must match the game's wording exactly. Only the other two mention the Crew page,
    /// which the last test relies on to tell them from this one.
    /// </summary>
    private const string NoBuffYet = "Win a battle to choose your first buff.";
    private const string OnlyOnCards = "Your buffs so far raise the crew's levels or stars. See them on the Crew page.";
    private const string AlsoOnCards = "Your buffs that raise the crew's levels or stars are on the Crew page.";

    [Theory]
    [InlineData("", 0, NoBuffYet)]
    [InlineData("rift_star_1 rift_level_2", 0, OnlyOnCards)]
    [InlineData("rift_attack_1 rift_burn_2", 2, null)]
    [InlineData("rift_attack_1 rift_star_1 rift_burn_2 rift_level_2", 2, AlsoOnCards)]
    public void TheBuffPageShowsTheBuffsThatTheCardsDoNotAndTellsOfThoseThatTheyDo(
        string held, int cards, string? note)
    {
        // Empty pieces are dropped, so a text without ids gives an empty array and not a buff with
        // an empty id.
        var buffs = held.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        using var game = GameDriver.Start(
            Saves.MidGame().InRun(1, 6).With(player => player.rouges.Buffs = buffs), RunPlayer.OnTheMap);
        var screen = new RunPlayer(game).Screen;
        var page = screen.m_Panel_RougeBuffList;

        game.Tap(screen.m_List_FunctionBtn.Children[1]);
        game.Settle();

        var texts = page.Children.OfType<TextField>().Where(text => text.IsOnScreen).Select(text => text.Text);
        // Compares the visible texts in child order, title first. A null note means that the title
        // must stand alone.
        Assert.Equal(note is null ? ["Buffs"] : ["Buffs", note], texts);
        // Only the buffs that belong on this page are counted: of the four held in the last row,
        // the star and the level buff get no card, which leaves 2.
        Assert.Equal(cards, page.m_List_Buff.Children.Count(card => card.IsOnScreen));
    }

    [Theory]
    [InlineData(1280)]
    [InlineData(2000)]
    public void TwoRowsOfCardsShowWholeBesideTheNote(int height)
    {
        // The star buff is there to bring up the note; the other five fill the rows of cards.
        string[] buffs = ["rift_attack_1", "rift_burn_2", "rift_stun_3", "rift_skill_1", "rift_regen_2", "rift_star_1"];
        using var game = GameDriver.Start(
            Saves.MidGame().InRun(1, 6).With(player => player.rouges.Buffs = buffs),
            RunPlayer.OnTheMap with { Height = height });
        var screen = new RunPlayer(game).Screen;
        var page = screen.m_Panel_RougeBuffList;

        game.Tap(screen.m_List_FunctionBtn.Children[1]);
        game.Settle();

        var view = page.m_List_Buff.ScreenBounds;
        var note = page.Children.OfType<TextField>().Single(text => text.IsOnScreen && text.Text == AlsoOnCards);
        Assert.True(note.ScreenBounds.Intersect(view).IsEmpty, $"The note at {note.ScreenBounds} lies on the cards");
        Assert.All(page.m_List_Buff.Children, card => Assert.True(
            view.Contains(card.ScreenBounds), $"A card at {card.ScreenBounds} is cut by the list at {view}"));
    }

    [Fact]
    public void ABuffThatRaisesTheCrewIsNotTakenForNoBuffAtAll()
    {
        using var game = GameDriver.Start(Saves.MidGame().Before(battle), RunPlayer.OnTheMap);
        var run = new RunPlayer(game);
        Assert.Contains(NoBuffYet, ReadBuffs());

        run.Open(battle);
        run.EnterBattle();
        game.StartFight();
        game.DecideFight(win: true);
        run.LeaveBattle(game.FinishFight());
        var offer = run.Screen.m_Panel_RougeBuff.m_List_Buff.Children.Cast<UI_Btn_Buff>();
        // Single fails if the offer lacks this buff or holds it twice, so the test depends on the
        // battle offering it.
        game.Tap(offer.Single(card => card.m_title.Text == "Rising Stars").m_Btn_Confirm);
        run.ComeToRest();
        Assert.Equal(["rift_star_1"], game.Stored.rouges.Buffs);

        // The elements are evaluated from left to right: two readings on the same map, then one
        // after leaving for the adventure and coming back, when the page has to be filled from the
        // saved run.
        string[] pages = [ReadBuffs(), ReadBuffs(), .. Revisit()];
        Assert.All(pages, page => Assert.Contains("Crew page", page));

        string[] Revisit()
        {
            game.Tap(run.Screen.m_Btn_Back);
            game.UntilScene("SceneAdventure");
            game.Tap(game.Screen<UI_Panel_Adv>().m_Btn_Rouge);
            game.UntilScene("RougeBattleDesert");
            game.Wait(1);
            return [ReadBuffs()];
        }

        string ReadBuffs()
        {
            // The panel is fetched at each call because Revisit loads the map anew in between. It
            // is closed again at the end, so that the next reading can open it.
            var panel = run.Screen.m_Panel_RougeBuffList;
            game.Tap(run.Screen.m_List_FunctionBtn.Children[1]);
            var texts = string.Join('\n', panel.Children.OfType<TextField>().Where(text => text.IsOnScreen).Select(text => text.Text));
            game.Tap(panel.m_Btn_Close);
            return texts;
        }
    }
}
