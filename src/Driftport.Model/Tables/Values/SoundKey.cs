namespace Driftport.Model;

/// <summary>Names a sound by its path under content/audio.</summary>
public readonly record struct SoundKey(string? Path)
{
    public bool IsEmpty => string.IsNullOrEmpty(Path);

    public override string ToString() => Path ?? "";
}
