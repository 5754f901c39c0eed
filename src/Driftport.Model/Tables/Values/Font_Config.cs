namespace Driftport.Model;

/// <summary>The font of a language.</summary>
public sealed class Font_Config : IRecord
{
    /// <summary>The language.</summary>
    public string 语言 = "";

    public string Font = "";
}
