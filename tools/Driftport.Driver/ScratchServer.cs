using Driftport.LocalServer;

namespace Driftport.Driver;

/// <summary>The local server on a folder that goes away with it, unless it is given one to keep.</summary>
internal sealed class ScratchServer : IDisposable
{
    private readonly DirectoryInfo? _scratch;

    public ScratchServer(TimeProvider time, int seed, string? folder)
    {
        folder ??= (_scratch = Directory.CreateTempSubdirectory("driftport-")).FullName;
        Server = GameServer.Start(Saves.Tables, folder, time, seed: seed);
    }

    public GameServer Server { get; }

    public void Dispose()
    {
        Server.Dispose();
        _scratch?.Delete(recursive: true);
    }
}
