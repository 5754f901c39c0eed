namespace Driftport.Model;

/// <summary>A snapshot and a number, such as the slot machine's roll.</summary>
public sealed class IntPlayerData
{
    public int Num;
    public PlayerData playerData = null!;
}
