using System.Numerics;

namespace Driftport.Engine.Drawing;

/// <summary>The SVG files of a folder by key: "icons/gold", or a view of one such as "units/hero#portrait".</summary>
/// <remarks>The views are "portrait", "portrait-round" and the names of the picture's parts.</remarks>
public sealed class PictureLibrary(string folder)
{
    private readonly Dictionary<string, Picture?> _pictures = [];

    public Picture Get(string key) => Find(key) ?? throw new KeyNotFoundException($"There is no picture '{key}'.");

    public bool Exists(string key) => Find(key) is not null;

    private Picture? Find(string key)
    {
        if (!_pictures.TryGetValue(key, out var picture))
            _pictures[key] = picture = Load(key);
        return picture;
    }

    private Picture? Load(string key)
    {
        var (name, view) = key.Split('#', 2) is [var before, var after] ? (before, after) : (key, null);
        var path = Path.Combine(folder, name + ".svg");

        // A key can come from a server, and must not lead out of the folder.
        if (name.Contains("..") || Path.IsPathRooted(name) || !File.Exists(path))
            return null;

        return view switch
        {
            null => Whole(key, new SvgFile(path)),
            "portrait" => Portrait(key, new SvgFile(path), round: false),
            "portrait-round" => Portrait(key, new SvgFile(path), round: true),
            _ => Get(name).Parts.FirstOrDefault(part => part.Name == view)?.Picture,
        };
    }

    private static Picture Whole(string key, SvgFile file)
    {
        var canvas = new Rect(Vector2.Zero, file.Size);
        return new Picture(key, new SvgArtwork(file, canvas))
        {
            Anchor = file.Anchor,
            Slice = file.Slice,
            Muzzle = file.Muzzle,
            ReadParts = () => [.. file.ReadGroups().Select(group => Part(group.Name, group.Pivot))],
        };

        PicturePart Part(string name, Vector2 pivot) =>
            new(name, pivot, new Picture($"{key}#{name}", new SvgArtwork(file, canvas, name)) { Anchor = file.Anchor });
    }

    private static Picture? Portrait(string key, SvgFile file, bool round) =>
        file.Portrait is { } crop ? new Picture(key, new SvgArtwork(file, crop, round: round)) : null;
}
