namespace Driftport.Model;

/// <summary>A unit's level, stars and advances.</summary>
public sealed class T_Hero : IRecord
{
    public string ID = null!;
    public int Lv;
    public int Star;

    /// <summary>Advances made.</summary>
    public int Target;

    public string? Skin;
    public string[]? Skins;
}
