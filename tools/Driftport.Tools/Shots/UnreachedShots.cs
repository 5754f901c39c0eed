/*
 * Shows pages by setting them directly on their panels, from the gambler's save, where taps alone
 * would not reach them. Shot runs the opening step and then waits a second.
 */
using Driftport.Client.Core;
using Driftport.Client.UI;
using Driftport.Driver;

namespace Driftport.Tools.Shots;

/// <summary>Pages that no button leads to, opened by hand.</summary>
internal static class UnreachedShots
{
    public static IEnumerable<IShot> All() =>
    [
        Shot("notifications", game =>
        {
            // The profile is opened by a real tap first, since the page is then switched on its
            // content.
            game.Tap(game.Screen<UI_Panel_Main>().m_Panel_Player.m_Btn_Player);
            Game.Instance.PlayerInfo.Content.m_Funciton.Page = "Notifications";
        }),
        Shot("casino-prizes", game => game.Screen<UI_Panel_Main>().m_Panel_ActivityPass.Visible = true),
        Shot("casino-store", game => game.Screen<UI_Panel_ActivityMain>().m_function.Page = "store") with
        {
            Options = new() { Scene = "Pass_Activity_1" },
        },
    ];

    /// <summary>
    /// Callers may still change the result using with, as the casino store does to start in the
    /// scene that has its panel.
    /// </summary>
    private static GameShot Shot(string name, Action<GameDriver> open) =>
        new($"unreached-{name}", Saves.Gambler, game =>
        {
            open(game);
            game.Wait(1);
        });
}
