/*
 * Takes the pictures of offers, mail and events, each from a save prepared for it. After walks a
 * chain of taps that starts at the main screen, while Opened calls the screen directly where a
 * shot is not reached by tapping. The helpers that return a save set up the player's state before
 * the game starts, and some of them run server operations for it.
 */
using Driftport.Client.UI;
using Driftport.Driver;
using Driftport.Engine.Input;
using Driftport.Engine.UI;
using Driftport.LocalServer;
using Driftport.Model;

namespace Driftport.Tools.Shots;

/// <summary>The video offers, the mail and the two events.</summary>
internal static class RewardShots
{
    public static IEnumerable<IShot> All() =>
    [
        After("offers-offline", () => Saves.Built(3).After(TimeSpan.FromMinutes(200))),
        After("offers-income", Saves.MidGame, ui => ui.m_Btn_Function_4),
        After("offers-income-running", () => Saves.MidGame().WithServer(Boost), ui => ui.m_Btn_Function_4),
        Opened("offers-trader", ui => ui.ChoiceAD("trader", "1")),
        After("mail-list", WithMail, Mail),
        After("mail-open", WithMail, Mail, ui => ui.m_Panel_Mail.m_List_Mail.m_List_mail.Children[0]),
        After("mail-letter", WithMail, Mail, ui => ui.m_Panel_Mail.m_List_Mail.m_List_mail.Children[1]),
        After("mail-empty", () => Saves.MidGame().With(player => player.mails = []), Mail),
        Opened("mail-union", ui => ui.m_function.Page = "union"),
        After("events-seven-days", OnThirdDay, ui => ui.m_Btn_7Day),
        After("events-track", Saves.MidGame, Track),
        After("events-track-locked", WithFreeRowClaimed, Track),
        After("events-track-preview", WithFreeRowClaimed, Track, ui => ui.m_Panel_BattlePass.m_Btn_Buy),
        new GameShot("events-track-escaped", WithFreeRowClaimed, EscapeATip),
    ];

    /// <summary>The track as Escape leaves it when an item's tip is open on it: without the tip, still open.</summary>
    private static void EscapeATip(GameDriver game)
    {
        // The tip is opened by tapping an item in the track's first row; the wait after Escape
        // lets the screen answer before the picture.
        var ui = game.Screen<UI_Panel_Main>();
        game.Tap(Track(ui));
        game.Tap(ui.m_Panel_BattlePass.m_List_PassReward.ChildAt<UI_Panel_BattePassList>(0).m_n2.m_n21);
        game.Send(new InputEvent(InputKind.Key, Key: Key.Escape));
        game.Wait(1);
    }

    /// <summary>
    /// Mail and Track find their buttons by place in the social list, so reordering that list would
    /// make them tap something else.
    /// </summary>
    private static Widget Mail(UI_Panel_Main ui) => ui.m_List_SocialFunction.Children[0];

    private static Widget Track(UI_Panel_Main ui) => ui.m_List_SocialFunction.Children[2];

    private static void Boost(PlayerContext context) => Boosts.GetAdvBuff(context);

    private static SavedGame WithMail() => Saves.MidGame().WithServer(context =>
    {
        // Claims the newest mail in the save before sending another, so the list holds both a
        // claimed mail and a fresh one. The save must have at least one mail.
        MailOperations.GainMail(context, context.Player.mails[^1].mailId);
        Mailbox.Send(context, new T_Mail { configid = "arena_daily", pvp排名 = 12 });
    });

    /// <summary>
    /// Marks the first two days as collected, which leaves the third as the next.
    /// </summary>
    private static SavedGame OnThirdDay() =>
        Saves.MidGame().With(player => player.sevenDays[0].geted = player.sevenDays[1].geted = true);

    private static SavedGame WithFreeRowClaimed() => Saves.OnStage(3).With(player => player.battlePasses[0].got = true);

    /// <summary>
    /// Each target is resolved against the main screen just before its tap, so it may lie in a
    /// panel that the previous tap opened.
    /// </summary>
    private static GameShot After(string name, Func<SavedGame> save, params Func<UI_Panel_Main, Widget>[] taps) =>
        new(name, save, game =>
        {
            foreach (var target in taps)
                game.Tap(target(game.Screen<UI_Panel_Main>()));
            game.Wait(1);
        });

    private static GameShot Opened(string name, Action<UI_Panel_Main> open) => new(name, Saves.MidGame, game =>
    {
        open(game.Screen<UI_Panel_Main>());
        game.Wait(1);
    });
}
