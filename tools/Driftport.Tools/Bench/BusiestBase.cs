using Driftport.Client.Core;
using Driftport.Driver;
using Driftport.Engine;
using Driftport.Engine.Time;

namespace Driftport.Tools.Bench;

/// <summary>The last stage with all six buildings at work, under the whole main screen.</summary>
internal static class BusiestBase
{
    private const int Stage = 8;

    public static string Scene => Saves.Tables.Pass_Config[Stage - 1].Scene;

    public static SavedGame Save() => Saves.Built(Stage);

    public static Action<Host> Prepare() => OfflineScene.Prepare(Save(), Scene);

    /// <summary>The same base with a toast that shows for as long as it is measured, and keeps clear of its buttons.</summary>
    public static Action<Host> PrepareWithToast() => Prepare() + (host => ShowToast(host).Forget());

    private static async Task ShowToast(Host host)
    {
        await host.Frames.Until(() => Game.Instance?.Pass?.UI.IsOnStage == true);
        Game.Instance.TipsShow(Game.Tables.System_Tips.tips18, float.PositiveInfinity).Forget();
    }
}
