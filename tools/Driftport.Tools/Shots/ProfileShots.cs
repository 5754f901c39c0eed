/*
 * Takes the profile's pictures by tapping through it as a player would, from the mid-game save.
 * After opens the profile from the main screen, follows a chain of taps and lets the screen
 * settle. The chat page is the exception: it is set directly on the main panel, without opening
 * the profile.
 */
using Driftport.Client.Core;
using Driftport.Client.UI;
using Driftport.Driver;
using Driftport.Engine.UI;

namespace Driftport.Tools.Shots;

/// <summary>The profile and each of its pages.</summary>
internal static class ProfileShots
{
    public static IEnumerable<IShot> All() =>
    [
        After("profile"),
        After("profile-name", profile => profile.m_Btn_ChangeName),
        After("profile-avatar", profile => profile.m_Btn_ChangePlayerImg),
        After(
            "profile-language",
            profile => profile.m_Btn_ChangeLanguage,
            profile => profile.m_Panel_ChangeLanguage.m_List_Language.Children[1]),
        After("profile-settings", profile => profile.m_Btn_Settings),
        After("profile-notifications", profile => profile.m_Btn_Notification),
        After("profile-linked", profile => profile.m_Btn_LinkGoogle),
        After(
            "profile-unlink",
            profile => profile.m_Btn_LinkGoogle,
            profile => profile.m_Panel_GoogleConnectSuccess.m_Btn_Yes,
            profile => profile.m_Btn_LinkGoogle),
        new GameShot("profile-chat", Saves.MidGame, game =>
        {
            game.Screen<UI_Panel_Main>().m_function.Page = "chat";
            game.Settle();
        }),
    ];

    /// <summary>
    /// Each tap is a function of the profile, not a widget, so its target is looked up only after
    /// the taps before it have been made. With no taps, the picture is of the profile as it opens.
    /// </summary>
    private static GameShot After(string name, params Func<UI_Panel_PlayerInfo, Widget>[] taps) =>
        new(name, Saves.MidGame, game =>
        {
            game.Tap(game.Screen<UI_Panel_Main>().m_Panel_Player.m_Btn_Player);
            foreach (var tap in taps)
                game.Tap(tap(Game.Instance.PlayerInfo.Content));

            game.Settle();
        });
}
