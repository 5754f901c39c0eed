namespace Driftport.Model;

/// <summary>One fight of the arena log.</summary>
public sealed class T_PvPlog : IRecord
{
    public int uid;
    public string faceID = null!;
    public string name = null!;
    public int pointChange;

    /// <summary>The player was the attacker.</summary>
    public bool atk;
}
