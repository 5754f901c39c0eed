namespace Driftport.Engine.Rigs;

/// <summary>One keyframed movement of a skeleton.</summary>
public sealed class Clip
{
    private readonly (int Bone, PoseKeys Keys)[] _moves;

    internal Clip(string name, ContentNode node, Skeleton skeleton)
    {
        Name = name;
        Length = node.Number("length");
        if (Length <= 0)
            throw node.Mistake($"The clip '{name}' needs a length.");

        HoldsEnd = node.Flag("hold");
        Events = [.. node.Children("Event")
            .SelectMany(item => item.Numbers("at").Select(time => new ClipEvent(item.Text("name"), time)))
            .OrderBy(item => item.Time)];
        _moves = [.. node.Children("Keys").Select(keys => (skeleton.BoneNamedBy(keys, "bone"), new PoseKeys(keys)))];
    }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    /// <summary>In order of time.</summary>
    public IReadOnlyList<ClipEvent> Events { get; }

    /// <summary>Whether it stays on its last pose even when asked to loop: the fallen must not pop up again.</summary>
    public bool HoldsEnd { get; }

    /// <summary>The times of all events of a name, earliest first.</summary>
    public float[] TimesOf(string eventName) =>
        [.. Events.Where(item => item.Name == eventName).Select(item => item.Time)];

    internal void AddTo(Pose[] poses, float time, bool loop, float weight)
    {
        var at = loop && !HoldsEnd ? time % Length : Math.Min(time, Length);
        foreach (var (bone, keys) in _moves)
            poses[bone] = poses[bone].Plus(keys.At(at), weight);
    }
}
