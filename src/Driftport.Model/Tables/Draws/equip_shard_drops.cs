namespace Driftport.Model;

/// <summary>The chances that the tip of a chest shows at one chest level.</summary>
public sealed class equip_shard_drops : IRecord
{
    public string Group = "";
    public int ChestLv;
    public ChestRand[] ChestRand = [];

    public static equip_shard_drops Of(Draw_Chest chest)
    {
        double total = chest.Draw.Sum(draw => draw.weight);
        return new equip_shard_drops
        {
            Group = chest.Group,
            ChestLv = chest.ChestLv,
            ChestRand = Array.ConvertAll(chest.Draw, at => new ChestRand { id = at.id, rand = at.weight / total }),
        };
    }
}
