using System.Numerics;

namespace Driftport.Engine.Scenes;

public sealed partial class SceneObject
{
    /// <summary>
    /// Copies the tree with its scripts' public fields and properties. Lists are copied, references into the tree
    /// lead into the copy, and other objects are shared (see <see cref="Script.OnCopied"/>).
    /// </summary>
    /// <param name="position">The copy's place in the world, set before its scripts are created.</param>
    public SceneObject Clone(SceneObject? parent = null, Vector3? position = null)
    {
        var copies = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var copy = CopyInto(MakeHolder(), copies);
        foreach (var script in GetAllInTree<Script>())
        {
            var twin = (Script)copies[script];
            Member.CopyAll(script, twin, copies);
            twin.NotifyCopied();
        }

        return copy.Release(parent, position);
    }

    /// <summary>An inactive object outside every scene, under which a tree is built before it comes to life.</summary>
    internal static SceneObject MakeHolder()
    {
        var holder = new SceneObject { Active = false };
        holder.Siblings.Remove(holder);
        return holder;
    }

    /// <summary>Moves a finished tree from its holder into the scene.</summary>
    internal SceneObject Release(SceneObject? parent, Vector3? position)
    {
        if (position is { } place)
            LocalPosition = parent?.ToLocal(place) ?? place;

        SetParent(parent);
        return this;
    }

    /// <summary>Makes this holder's children the scene's roots; all are in place before any script runs.</summary>
    internal void ReleaseChildren()
    {
        var roots = _children.ToArray();
        _children.Clear();
        Director.RootList.AddRange(roots);
        foreach (var root in roots)
            root.Parent = null;

        Director.Arriving = roots;
        foreach (var root in roots)
            root.RefreshScripts();

        Director.Arriving = [];
    }

    private SceneObject CopyInto(SceneObject parent, Dictionary<object, object> copies)
    {
        var copy = new SceneObject(Name, parent)
        {
            Layer = Layer,
            Tag = Tag,
            Active = Active,
            LocalPosition = LocalPosition,
            LocalRotation = LocalRotation,
            LocalScale = LocalScale,
        };
        copies[this] = copy;
        foreach (var script in _scripts)
            copies[script] = copy.Add((Script)Activator.CreateInstance(script.GetType())!);

        foreach (var child in _children)
            child.CopyInto(copy, copies);

        return copy;
    }
}
