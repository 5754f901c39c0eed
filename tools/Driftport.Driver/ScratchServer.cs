using Driftport.LocalServer;

namespace Driftport.Driver;

/// <summary>The local server on a folder that goes away with it.</summary>
internal sealed class ScratchServer : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("driftport-");

    public ScratchServer(TimeProvider time, int seed) =>
        Server = GameServer.Start(Saves.Tables, _folder.FullName, time, seed: seed);

    public GameServer Server { get; }

    public void Dispose()
    {
        Server.Dispose();
        _folder.Delete(recursive: true);
    }
}
