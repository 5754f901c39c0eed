using System.Diagnostics;
using Driftport.Client.Net;
using Driftport.Driver;
using Driftport.Engine;
using Driftport.Engine.Sdl;

namespace Driftport.Tools.Bench;

/// <summary>Opens the base's panels by taps, and times every frame from a tap until its panel has settled.</summary>
internal static class PanelMeter
{
    /// <summary>The longest such frame in milliseconds.</summary>
    /// <remarks>
    /// The driver lets a frame wait for the server's answer, where the game's server works on threads of its own
    /// meanwhile: that wait is left out, and the client's handling of the answer kept in.
    /// </remarks>
    public static double Measure(GameWindow window)
    {
        using var game = GameDriver.Start(PanelRoutes.Save());
        new WindowLoop(window, Current.Host).PumpEvents();
        var frame = new Stopwatch();
        var serverBefore = TimeSpan.Zero;
        var longest = 0.0;
        game.Stepped += () =>
        {
            window.Renderer.Submit(Current.Host.Draw());
            var server = game.Network.ServerTime - serverBefore;
            longest = Math.Max(longest, (frame.Elapsed - server).TotalMilliseconds);
            serverBefore = game.Network.ServerTime;
            frame.Restart();
        };

        // A player looks at the base for a moment before the first tap, and the game prepares meanwhile what the
        // base leads to: its panels on idle frames, and the wire on a worker thread.
        new QuestFollower(game).ReturnToBase();
        game.Until(() => Current.Host.WarmUp.IsDone, what: "the warm-up");
        game.Await(Server.PrepareWire());

        var worst = 0.0;
        foreach (var route in PanelRoutes.All())
        {
            new QuestFollower(game).ReturnToBase();
            longest = 0;
            foreach (var tap in route)
            {
                tap(game);
                game.Settle();
            }

            worst = Math.Max(worst, longest);
        }

        return worst;
    }
}
