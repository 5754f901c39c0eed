namespace Driftport.Engine.Scenes;

/// <summary>A scene that has been read and built, and is held back until it is activated.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(string name, SceneObject holder)
    {
        Name = name;
        Holder = holder;
    }

    public string Name { get; }

    /// <summary>Whether it has taken the place of the scene before it.</summary>
    public bool IsDone { get; internal set; }

    internal SceneObject Holder { get; }

    /// <summary>Lets it replace the current scene at the start of the next frame.</summary>
    public void Activate()
    {
        if (!IsDone)
            Holder.Director.Next = this;
    }
}
