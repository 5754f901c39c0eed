using System.Numerics;

namespace Driftport.Engine.Scenes;

public sealed partial class SceneDirector
{
    private readonly Dictionary<string, SceneObject?> _prototypes = [];

    /// <summary>Raised when a scene's scripts have been created, before any of them has started.</summary>
    public event Action? SceneOpened;

    /// <summary>The name of the current scene; empty before the first.</summary>
    public string SceneName { get; private set; } = "";

    internal SceneFiles Files { get; } = new(options.SceneRoot);

    internal ScriptCatalogue Catalogue { get; } = new(options.ScriptAssemblies);

    internal SceneLoad? Next { get; set; }

    /// <summary>Builds <c>scenes/NAME.xml</c> and holds it back: none of its scripts runs yet.</summary>
    /// <exception cref="ContentException">There is no such scene, or it has a mistake.</exception>
    public SceneLoad Load(string name) => new(name, new SceneReader(this).ReadScene(name));

    /// <summary>Replaces the current scene at once.</summary>
    public void Open(string name) => SwitchTo(Load(name));

    /// <summary>Makes a new object from <c>templates/KEY.xml</c>.</summary>
    /// <param name="position">Its place in the world, set before its scripts are created.</param>
    public SceneObject Instantiate(string key, SceneObject? parent = null, Vector3? position = null) =>
        new SceneReader(this).ReadTemplate(key).Release(parent, position);

    /// <summary>
    /// The one shared copy of a template. It is in no scene and never runs; its fields can be read and written,
    /// and <see cref="SceneObject.Clone"/> brings a copy of it to life.
    /// </summary>
    public SceneObject Prototype(string key)
    {
        if (!_prototypes.TryAdd(key, null))
            return _prototypes[key] ?? throw new FormatException($"The template '{key}' refers to itself.");

        try
        {
            return _prototypes[key] = new SceneReader(this).ReadTemplate(key);
        }
        catch
        {
            _prototypes.Remove(key);
            throw;
        }
    }

    internal void SwitchIfDue()
    {
        if (Next is { } load)
            SwitchTo(load);
    }

    private void SwitchTo(SceneLoad load)
    {
        Next = null;
        foreach (var root in RootList.FindAll(root => !root.Kept))
            root.Destroy();

        // The screen is covered and the old scene has just become garbage. Collected now, what was loaded so far is
        // moved out of the young generations at once, instead of in one long pause in the middle of play.
        GC.Collect(1, GCCollectionMode.Forced, blocking: true);

        SceneName = load.Name;
        load.IsDone = true;
        load.Holder.ReleaseChildren();
        Guarded.Run(static opened => opened?.Invoke(), SceneOpened, load.Name);
    }
}
