namespace Driftport.Model;

/// <summary>The chances that the tip of a chest shows at one chest level.</summary>
public sealed class equip_shard_drops : IRecord
{
    public string Group = "";
    public int ChestLv;
    public ChestRand[] ChestRand = [];
}
