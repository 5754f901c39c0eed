namespace Driftport.Engine.Scenes;

/// <summary>Holds the scene's objects and runs their scripts, in the order in which they were created.</summary>
public sealed partial class SceneDirector(HostOptions options)
{
    private readonly List<Script> _scripts = [];

    /// <summary>The objects without a parent, kept ones included.</summary>
    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    /// <summary>Every script that has been created, oldest first; destroyed ones leave at the frame's end.</summary>
    internal List<Script> Scripts => _scripts;

    /// <summary>The roots of a scene that is being activated, whose later scripts are not created yet.</summary>
    internal SceneObject[] Arriving { get; set; } = [];

    /// <summary>The camera that the world is seen through: the oldest one that runs.</summary>
    public Camera? Camera
    {
        get
        {
            foreach (var script in _scripts)
            {
                if (script is Camera { IsRunning: true } camera)
                    return camera;
            }

            return null;
        }
    }

    /// <summary>The oldest script of a type on an active object.</summary>
    public T? Find<T>() where T : class
    {
        foreach (var script in _scripts)
        {
            if (script is T found && IsPresent(script))
                return found;
        }

        return Arriving.Length > 0 ? FindAll<T>().FirstOrDefault() : null;
    }

    /// <summary>The scripts of a type on active objects, oldest first.</summary>
    public List<T> FindAll<T>() =>
        [.. _scripts.Union(Arriving.SelectMany(root => root.GetAllInTree<Script>())).Where(IsPresent).OfType<T>()];

    /// <summary>The first active object of a name, at any depth.</summary>
    public SceneObject? Find(string name) =>
        RootList.SelectMany(root => root.Tree()).FirstOrDefault(item => item.Name == name && item.IsActiveInScene);

    internal void Enlist(Script script) => _scripts.Add(script);

    internal void RunFrame()
    {
        for (var i = 0; i < _scripts.Count; i++)
            _scripts[i].Start();

        for (var i = 0; i < _scripts.Count; i++)
            _scripts[i].Frame();
    }

    internal void RunLateFrame()
    {
        // What was made during this frame is started now, so that nothing is drawn before its start.
        for (var i = 0; i < _scripts.Count; i++)
            _scripts[i].Start();

        for (var i = 0; i < _scripts.Count; i++)
            _scripts[i].LateFrame();

        _scripts.RemoveAll(static script => script.IsDestroyed);
    }

    internal void DestroyAll()
    {
        foreach (var root in RootList.ToArray())
            root.Destroy();
    }

    private static bool IsPresent(Script script) => !script.IsDestroyed && script.Object.IsActiveInScene;
}
