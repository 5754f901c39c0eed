using Driftport.Client.Core;
using Driftport.Driver;
using Driftport.Engine;
using Driftport.Engine.Sdl;
using Driftport.Engine.Time;

namespace Driftport.Tools.Bench;

/// <summary>Goes round the game's scenes, and sees whether they leave anything behind.</summary>
internal static class GrowthMeter
{
    private const int FewChanges = 20;
    private const int ManyChanges = 200;

    /// <summary>By how many percent more is resident after many changes than after a few.</summary>
    public static double Measure(GameWindow window)
    {
        using var game = GameDriver.Start(Saves.Late());
        new WindowLoop(window, Current.Host).PumpEvents();
        string[] round = ["SceneAdventure", "SceneBattle", "SceneSpace", game.Scene];
        var early = 0L;
        for (var change = 1; change <= ManyChanges; change++)
        {
            var scene = round[(change - 1) % round.Length];
            SceneLoader.LoadScene(scene).Forget();
            game.UntilScene(scene);
            window.Renderer.Submit(Current.Host.Draw());
            if (change == FewChanges)
                early = Resident();
        }

        return 100.0 * (Resident() - early) / early;
    }

    /// <summary>Without garbage, of which there is more or less by chance.</summary>
    private static long Resident()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        return Environment.WorkingSet;
    }
}
