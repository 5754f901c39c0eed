namespace Driftport.Model;

/// <summary>A snapshot and whether the operation took effect.</summary>
public sealed class BoolPlayerData
{
    public PlayerData playerData = null!;
    public bool Yes;
}
