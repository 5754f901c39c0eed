namespace Driftport.Model;

/// <summary>Names a picture by its path under content/art, without ".svg" and with an optional "#crop".</summary>
public readonly record struct PictureKey(string? Path)
{
    public bool IsEmpty => string.IsNullOrEmpty(Path);

    public override string ToString() => Path ?? "";
}
