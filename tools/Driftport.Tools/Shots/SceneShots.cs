/*
 * Opens the sample scene straight on a bare host and runs it for half a second, with no save or
 * game driver.
 */
namespace Driftport.Tools.Shots;

/// <summary>The world without any UI.</summary>
internal static class SceneShots
{
    public static IEnumerable<Shot> All()
    {
        yield return new Shot("sample-scene", host =>
        {
            host.Director.Open("Sample");
            host.Run(0.5f);
        });
    }
}
