namespace Driftport.Model;

/// <summary>Names a sound by its score under content/audio/sounds.</summary>
public readonly record struct SoundKey(string? Path)
{
    public bool IsEmpty => string.IsNullOrEmpty(Path);

    public override string ToString() => Path ?? "";
}
