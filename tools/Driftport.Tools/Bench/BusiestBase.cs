using Driftport.Driver;
using Driftport.Engine;

namespace Driftport.Tools.Bench;

/// <summary>The last stage with all six buildings at work, under the whole main screen.</summary>
internal static class BusiestBase
{
    private const int Stage = 8;

    public static string Scene => Saves.Tables.Pass_Config[Stage - 1].Scene;

    public static SavedGame Save() => Saves.Built(Stage);

    public static Action<Host> Prepare() => OfflineScene.Prepare(Save(), Scene);
}
