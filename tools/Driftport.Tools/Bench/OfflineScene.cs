using Driftport.Client.Core;
using Driftport.Driver;
using Driftport.Engine;
using Driftport.Model;

namespace Driftport.Tools.Bench;

/// <summary>A scene of the real game on a host of the bench's own.</summary>
internal static class OfflineScene
{
    /// <summary>Logs in once to get the state; the frames that are measured need no server.</summary>
    public static Action<Host> Prepare(SavedGame save, string scene)
    {
        PlayerData player;
        using (var game = GameDriver.Start(save))
            player = game.Player;

        return host =>
        {
            ClientStatics.Reset();
            PlayerData.Instance = player;
            PlayerData.TimeOffset = player.system.UpdatedAt;
            host.Director.Open(scene);
        };
    }
}
