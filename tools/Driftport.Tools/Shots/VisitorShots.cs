/*
 * Takes the pictures of visitors: one of each stage after a long wait for them to arrive, and one
 * of a gift being handed over, which is timed by the visitor's own state.
 */
using Driftport.Client.Scenes;
using Driftport.Driver;
using static Driftport.Engine.Current;

namespace Driftport.Tools.Shots;

/// <summary>The visitors on the roads of each stage, and one handing over its gift.</summary>
internal static class VisitorShots
{
    private const float AllHaveCome = 192;

    public static IEnumerable<IShot> All()
    {
        // The second argument is a count, so this covers stages 2 to 8.
        foreach (var stage in Enumerable.Range(2, 7))
            yield return new GameShot($"visitors-{stage}", () => Saves.Built(stage), game => game.Wait(AllHaveCome));

        yield return new GameShot("visitors-gift", () => Saves.Built(1), game =>
        {
            // Polls for a visitor that is already running, with 60 as the limit; the pattern is
            // also false while none is found.
            game.Until(() => Director.Find<NpcDraw>() is { IsRunning: true }, 60);
            game.Wait(3);
            game.TapWorld(Director.Find<NpcDraw>()!.Object);
            game.Wait(0.6f);
        });
    }
}
