using Driftport.Engine.Scenes;
using Driftport.Tests;

namespace Driftport.Engine.Tests.Scenes;

/// <summary>Gives each test an empty stage for scenes made of probes.</summary>
public abstract class SceneTestBase : IDisposable
{
    protected SceneTestBase() => Probe.Notes.Clear();

    private protected ScratchScenes Scenes { get; } = new(typeof(Probe));

    protected SceneDirector Director => Scenes.Host.Director;

    public void Dispose() => Scenes.Dispose();

    protected Probe ProbeOf(string name) => Director.Find(name)!.Get<Probe>()!;
}
