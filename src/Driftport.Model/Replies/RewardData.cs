namespace Driftport.Model;

/// <summary>A snapshot and the items that the operation granted.</summary>
public sealed class RewardData
{
    public PlayerData playerData = null!;
    public Draw[] reward = null!;
}
