/*
 * Yields shots of the world map lazily, as the caller enumerates. Each pairs a save with the play
 * that follows, both passed as delegates, so a shot can be listed or filtered by name before
 * either runs. Options are `with` copies of OnMap, which itself stays unchanged.
 */
using Driftport.Client.Core;
using Driftport.Driver;

namespace Driftport.Tools.Shots;

/// <summary>The world map at rest on several stages and once the last is done, under its exploration panels, and during the flight.</summary>
internal static class WorldMapShots
{
    private static readonly DriverOptions OnMap = new() { Scene = "SceneSpace" };

    public static IEnumerable<IShot> All()
    {
        foreach (var stage in new[] { 1, 2, 5, 8 })
            yield return new GameShot($"map-{stage}", () => Saves.OnStage(stage), game => game.Wait(1))
            {
                Options = OnMap with { Height = stage == 8 ? 1600 : 1280 },
            };

        var last = Saves.StageNumbers.Last();
        // A stage's row sits at its number less one, so stage 8 would read entry 7; matching that
        // row's target marks the stage as won.
        yield return new GameShot($"map-{last}-won", () => Saves.OnStage(last).With(player =>
            player.system.CompleteQnum = Saves.Tables.Pass_Config[last - 1].TargetQuestNum), game => game.Wait(1))
        {
            Options = OnMap with { Height = 1600 },
        };

        foreach (var page in new[] { "explore", "battle" })
            yield return new GameShot($"map-{page}", Saves.MidGame, game =>
            {
                Game.Instance.Space!.UI.m_function.Page = page;
                game.Wait(1);
            })
            {
                Options = OnMap,
            };

        yield return new GameShot("map-flight", () => Saves.OnStage(4), game => game.Step())
        {
            Options = OnMap with { BeforeScene = () => Game.GotoNextPassAnimation = true },
        };
    }
}
