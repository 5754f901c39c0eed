namespace Driftport.Engine.Scenes;

/// <summary>A named place in the scene's tree, which carries scripts.</summary>
public sealed partial class SceneObject
{
    private readonly List<SceneObject> _children = [];
    private readonly List<Script> _scripts = [];

    /// <summary>Makes an object in the current scene.</summary>
    public SceneObject(string name = "", SceneObject? parent = null)
    {
        Name = name;
        Director = Current.Director;
        Parent = parent;
        Siblings.Add(this);
    }

    public string Name { get; set; }

    /// <summary>What raycasts select by.</summary>
    public string Layer { get; set; } = "Default";

    public string Tag { get; set; } = "";

    /// <summary>The object's own switch; see also <see cref="IsActiveInScene"/>.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            RefreshScripts();
        }
    } = true;

    /// <summary>Whether the object and all above it are active.</summary>
    public bool IsActiveInScene => Active && !IsDestroyed && (Parent?.IsActiveInScene ?? true);

    /// <summary>Whether this root object outlives its scene.</summary>
    public bool Kept { get; set; }

    /// <summary>
    /// A detached tree runs, but the camera and rays miss it: it is shown by <see cref="DrawFlat"/>, or by a
    /// <see cref="UI.SceneLayer"/>.
    /// </summary>
    public bool Detached { get => field || Parent is { Detached: true }; set; }

    public bool IsDestroyed { get; private set; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => _children;

    public IReadOnlyList<Script> Scripts => _scripts;

    internal SceneDirector Director { get; }

    private List<SceneObject> Siblings => Parent?._children ?? Director.RootList;

    /// <summary>Moves the object to the end of another's children, or to the scene's root.</summary>
    /// <param name="stayInPlace">Keeps its position and scale in the world instead of its local ones.</param>
    public void SetParent(SceneObject? parent, bool stayInPlace = false)
    {
        ObjectDisposedException.ThrowIf(IsDestroyed, this);
        for (var above = parent; above is not null; above = above.Parent)
        {
            if (above == this)
                throw new ArgumentException($"'{Name}' cannot be put inside itself.", nameof(parent));
        }

        var (position, scale) = (Position, Scale);
        Siblings.Remove(this);
        Parent = parent;
        Siblings.Add(this);
        if (stayInPlace)
            (Position, LocalScale) = (position, parent is null ? scale : Divide(scale, parent.Scale));

        RefreshScripts();
    }

    /// <summary>The object at a path of child names, such as <c>Ship/Door</c>.</summary>
    public SceneObject? Find(string path)
    {
        SceneObject? found = this;
        foreach (var name in path.Split('/'))
            found = found?._children.Find(child => child.Name == name);

        return found;
    }

    /// <summary>The object and all below it, parents first.</summary>
    public IEnumerable<SceneObject> Tree() => _children.SelectMany(child => child.Tree()).Prepend(this);

    public T Add<T>() where T : Script, new() => Add(new T());

    /// <summary>Attaches a script, which is created at once if the object is active.</summary>
    public T Add<T>(T script) where T : Script
    {
        script.Object = this;
        _scripts.Add(script);
        script.Refresh();
        return script;
    }

    /// <summary>The first script of a type on this object.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var script in _scripts)
        {
            if (script is T found)
                return found;
        }

        return null;
    }

    /// <summary>The first script of a type on this object or below it.</summary>
    public T? GetInTree<T>() where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < _children.Count; i++)
            found = _children[i].GetInTree<T>();

        return found;
    }

    public List<T> GetAllInTree<T>() => [.. Tree().SelectMany(item => item._scripts).OfType<T>()];

    /// <summary>The nearest script of a type on this object or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Destroys the object and all below it, at once. Their fields stay readable.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;

        Siblings.Remove(this);
        foreach (var item in Tree().ToList())
        {
            item.IsDestroyed = true;
            foreach (var script in item._scripts.ToArray())
                script.Destroy();
        }
    }

    internal void Forget(Script script) => _scripts.Remove(script);

    private void RefreshScripts()
    {
        // Copies, because a script that wakes may add, move or destroy its neighbours.
        foreach (var script in _scripts.ToArray())
            script.Refresh();

        foreach (var child in _children.ToArray())
            child.RefreshScripts();
    }
}
