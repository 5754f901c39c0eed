/*
 * Yields shots that start from a mid-game save entered in the arena. Shot opens the arena page
 * before it plays the given script, and PopUp builds on it by tapping a chain of buttons in turn.
 * Begin serves the shots that need a running fight, and DecideFight then forces its result. The
 * back-pay shot is built directly, because its script goes to the base and its mail instead of the
 * arena page.
 */
using Driftport.Client.UI;
using Driftport.Driver;
using Driftport.Engine.UI;
using Driftport.Model;

namespace Driftport.Tools.Shots;

/// <summary>The arena's page with each pop-up, and a fight from its intro to both results.</summary>
internal static class ArenaShots
{
    private static readonly TimeSpan Year = TimeSpan.FromDays(365);

    public static IEnumerable<IShot> All()
    {
        yield return Shot("page", _ => { });
        yield return Shot("closed", game =>
        {
            // Skips the whole span from the epoch to the end of the arena that runs at that
            // moment, with the page already open, so that the button is tapped after the close.
            game.Skip(Saves.Tables.Battle_System.ArenaEnd(Saves.Epoch) - Saves.Epoch);
            game.Tap(game.ArenaPage.m_Btn_PvP);
            game.Wait(0.5f);
        }, height: 1560);
        yield return PopUp("choice", page => [page.m_Btn_PvP]);
        yield return PopUp("choice-priced", page => [page.m_Btn_PvP, page.m_Panel_ChoicePvP.m_Btn_Rush]);
        yield return PopUp("top-hundred", page => [page.m_Btn_Best]);
        yield return PopUp("rewards-daily", page => [page.m_Btn_Reward]);
        yield return PopUp("rewards-season", page => [page.m_Btn_Reward, page.m_n66.m_List_DayChoice.Children[1]]);
        yield return PopUp("rules", page => [page.m_Btn_Tips]);
        yield return PopUp("log-empty", page => [page.m_Btn_Log]);
        yield return PopUp("log", page => [page.m_Btn_Log], daysAway: 4);
        // A year passes on the save before the game starts, and the script then looks for the
        // letter which that absence has brought.
        yield return new GameShot("arena-back-pay", () => Saves.MidGame().InArena().After(Year), OpenBackPay);
        yield return Shot("intro", game =>
        {
            game.ChallengeRival(1);
            game.Wait(0.8f);
        });
        yield return Shot("fight", game =>
        {
            Begin(game);
            game.Wait(3);
        });
        foreach (var win in new[] { true, false })
        {
            yield return Shot(win ? "victory" : "defeat", game =>
            {
                Begin(game);
                game.DecideFight(win);
            });
        }
    }

    private static void OpenBackPay(GameDriver game)
    {
        var ui = game.Screen<UI_Panel_Main>();
        new QuestFollower(game).ReturnToBase();
        game.Tap(ui.m_List_SocialFunction.Children[0]);
        // The position in the player's mails is used as the position in the list, so the two must
        // be in the same order. Without a matching letter this is -1, and the lookup below fails
        // rather than opening another letter.
        var letter = Array.FindIndex(game.Player.mails, mail => mail.configid == "notice");
        game.Tap(ui.m_Panel_Mail.m_List_Mail.m_List_mail.Children[letter]);
        game.Settle();
    }

    private static void Begin(GameDriver game)
    {
        game.ChallengeRival(1);
        game.StartFight();
    }

    /// <summary>
    /// The function returns its whole chain before the first tap, so each widget in it must exist
    /// while the page is still untouched, even one inside a pop-up that opens later. Settling after
    /// each tap lets one pop-up come to rest before the next button is tapped.
    /// </summary>
    private static GameShot PopUp(string name, Func<UI_Panel_PvP, Widget[]> taps, int daysAway = 0) =>
        Shot(name, game =>
        {
            foreach (var button in taps(game.ArenaPage))
            {
                game.Tap(button);
                game.Settle();
            }
        }, daysAway);

    /// <summary>
    /// The days away pass on the save, before the game is started, unlike the skip in the closed
    /// shot, which happens while it runs.
    /// </summary>
    private static GameShot Shot(string name, Action<GameDriver> play, int daysAway = 0, int height = 1280) =>
        new($"arena-{name}", () => Saves.MidGame().InArena(1040).After(TimeSpan.FromDays(daysAway)), game =>
        {
            game.OpenArena();
            play(game);
        })
        {
            Options = new() { Scene = "SceneAdventure", Height = height },
        };
}
