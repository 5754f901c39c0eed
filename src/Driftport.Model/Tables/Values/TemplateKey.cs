namespace Driftport.Model;

/// <summary>Names the template of a unit or an effect, such as "units/hero-captain".</summary>
public readonly record struct TemplateKey(string? Path)
{
    public bool IsEmpty => string.IsNullOrEmpty(Path);

    public override string ToString() => Path ?? "";
}
