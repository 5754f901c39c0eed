using System.Diagnostics;
using Driftport.Driver;
using Driftport.Engine;
using Driftport.Engine.Sdl;

namespace Driftport.Tools.Bench;

/// <summary>Opens the base's panels by taps, and times every frame from a tap until its panel has settled.</summary>
internal static class PanelMeter
{
    /// <summary>The longest such frame in milliseconds, with the server's part in it.</summary>
    public static double Measure(GameWindow window)
    {
        using var game = GameDriver.Start(PanelRoutes.Save());
        new WindowLoop(window, Current.Host).PumpEvents();
        var frame = new Stopwatch();
        var longest = 0.0;
        game.Stepped += () =>
        {
            window.Renderer.Submit(Current.Host.Draw());
            longest = Math.Max(longest, frame.Elapsed.TotalMilliseconds);
            frame.Restart();
        };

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
