using Driftport.Driver;
using Driftport.Engine;
using Driftport.Engine.Drawing;

namespace Driftport.Tools.Shots;

/// <summary>A picture that needs no server: it is arranged on a fresh, empty host.</summary>
internal sealed record Shot(string Name, Action<Host> Arrange) : IShot
{
    public void Take(string path, string language)
    {
        using var host = GameHosts.Create();
        ClientStatics.Reset();
        host.Preferences.Set("Language", language);
        using (host.Frames.Enter())
        {
            Current.Package.Language = language;
            Arrange(host);
        }

        SnapshotBackend.Save(host.Draw(), path);
    }
}
