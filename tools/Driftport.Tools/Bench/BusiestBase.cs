using Driftport.Client.Core;
using Driftport.Driver;
using Driftport.Engine;
using Driftport.Model;

namespace Driftport.Tools.Bench;

/// <summary>The last stage with all six buildings at work, under the whole main screen.</summary>
internal static class BusiestBase
{
    private const int Stage = 8;

    public static string Scene => Saves.Tables.Pass_Config[Stage - 1].Scene;

    public static SavedGame Save() => Saves.Built(Stage);

    /// <summary>Logs in once to get the state; the frames that are measured need no server.</summary>
    public static Action<Host> Prepare()
    {
        PlayerData player;
        using (var game = GameDriver.Start(Save()))
            player = game.Player;

        return host =>
        {
            ClientStatics.Reset();
            PlayerData.Instance = player;
            PlayerData.TimeOffset = player.system.UpdatedAt;
            host.Director.Open(Scene);
        };
    }
}
