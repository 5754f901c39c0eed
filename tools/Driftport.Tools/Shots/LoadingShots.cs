/*
 * The login shots keep a new game at launch through StaysAtLaunch, apply one hindrance to the
 * network or none, and picture the screen a second later. The video shot needs no game and runs on
 * a bare host.
 */
using Driftport.Driver;

namespace Driftport.Tools.Shots;

/// <summary>The loading screen with its notices, and the rewarded video that can cover any screen.</summary>
internal static class LoadingShots
{
    public static IEnumerable<IShot> All()
    {
        yield return Loading("login", game => game.Network.HoldsReplies = true);
        yield return Loading("login-update", game => game.Network.Answer("CheckAppVersion", false));
        yield return Loading("login-reconnect", game => game.Network.Refuse("Login"));
        yield return Loading("login-saves", _ => { }, "Your save was damaged, so its newest backup was restored.");
        yield return new Shot("rewarded-video", host =>
        {
            // Result blocks until the sample is loaded, so the 2.5 seconds that follow are all
            // spent showing it.
            host.Phone.Videos.Load("sample").Result.Show(() => { });
            host.Run(2.5f);
        });
    }

    private static GameShot Loading(string name, Action<GameDriver> hinder, string? notice = null) =>
        new(name, Saves.New, game =>
        {
            hinder(game);
            game.Wait(1);
        })
        { Options = new() { StaysAtLaunch = true, Notice = notice } };
}
