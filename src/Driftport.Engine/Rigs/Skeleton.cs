using System.Collections.Concurrent;

namespace Driftport.Engine.Rigs;

/// <summary>The bones and clips of one file in <c>content/rigs</c>, shared by all units of that build.</summary>
public sealed class Skeleton
{
    private static readonly ConcurrentDictionary<string, Skeleton> Loaded = [];

    private readonly string _name;
    private readonly List<Bone> _bones = [];
    private readonly Dictionary<string, Clip> _clips = [];

    private Skeleton(string name)
    {
        _name = name;
        var clips = new Dictionary<string, ContentNode>();
        Read(name, clips);
        foreach (var (clipName, node) in clips)
        {
            if (!clips.TryGetValue(node.Optional("like") ?? clipName, out var source))
                throw node.Mistake($"There is no clip '{node.Text("like")}'.");

            _clips[clipName] = new Clip(clipName, source, this);
        }
    }

    public IReadOnlyCollection<Clip> Clips => _clips.Values;

    internal IReadOnlyList<Bone> Bones => _bones;

    /// <summary>The width of the ground shadow as a share of the picture's; zero for none.</summary>
    internal float ShadowWidth { get; private set; } = 0.62f;

    public static Skeleton Get(string name) => Loaded.GetOrAdd(name, static name => new Skeleton(name));

    /// <exception cref="ContentException">There is no such clip.</exception>
    public Clip Clip(string name) =>
        _clips.GetValueOrDefault(name) ?? throw new ContentException(FileOf(_name), 0, $"There is no clip '{name}'.");

    /// <summary>The index of a bone, or -1.</summary>
    internal int IndexOf(string? bone)
    {
        var index = _bones.Count - 1;
        while (index >= 0 && _bones[index].Name != bone)
            index--;

        return index;
    }

    internal int BoneNamedBy(ContentNode node, string attribute) => IndexOf(node.Text(attribute)) is >= 0 and var index
        ? index
        : throw node.Mistake($"There is no bone '{node.Text(attribute)}'.");

    private static string FileOf(string name) => $"rigs/{name}.xml";

    /// <summary>Reads a file over the one that it extends, replacing the bones and clips that it names again.</summary>
    private void Read(string name, Dictionary<string, ContentNode> clips)
    {
        var root = ContentNode.Load(FileOf(name));
        if (root.Optional("extends") is { } extended)
            Read(extended, clips);

        ShadowWidth = root.Number("shadow", ShadowWidth);
        foreach (var node in root.Children("Bone"))
            ReadBone(node);

        foreach (var node in root.Children("Clip"))
            clips[node.Text("name")] = node;
    }

    private void ReadBone(ContentNode node)
    {
        var bone = new Bone(
            node.Text("name"),
            node.Optional("parent") is null ? -1 : BoneNamedBy(node, "parent"),
            node.Optional("at") is null ? null : node.Point("at"),
            node.Flag("muzzle"),
            node.Optional("picture"),
            node.Flag("behind"));
        var index = IndexOf(bone.Name);
        if (index < 0)
            _bones.Add(bone);
        else if (bone.Parent < index)
            _bones[index] = bone;
        else
            throw node.Mistake($"The parent of '{bone.Name}' must come before it.");
    }
}
