namespace Driftport.Model;

/// <summary>A player's roguelike map of one day and level, which both ends derive instead of exchanging it.</summary>
/// <param name="Seeds">The seed of every draw of each node.</param>
/// <param name="Config">The level.</param>
/// <param name="Floors">The floors of the day's variant.</param>
public sealed record DailyMap(int[] Seeds, Rouge_Config Config, Rouge_ConfigData[] Floors)
{
    public const int NodeCount = 24;

    public string SceneName => Floors[0].Scene;

    /// <summary>The event of each node after the start, in map order.</summary>
    public string[] Events => [.. Floors.SelectMany(floor => floor.Event)];

    /// <summary>The contents of a node other than the start.</summary>
    public MapNode Node(SharedData tables, int index) =>
        new(tables, Config.ID, Seeds[index], SharedData.Find(tables.Event_Config, row => row.ID, Events[index - 1]));

    public static DailyMap Derive(SharedData tables, DateTime now, int uid, int level)
    {
        var seeds = NodeSeeds(now, uid, level);
        var config = SharedData.Find(tables.Rouge_Config, row => row.ID, level);
        var variant = RandomHelper.Choices(config.RandomDataId, entry => entry.weight, 1, seeds[0], false)[0];
        return new DailyMap(seeds, config, Array.FindAll(tables.Rouge_ConfigData, row => row.Class == variant.id));
    }

    public static int[] NodeSeeds(DateTime now, int uid, int level)
    {
        var date = now.Year * 10000 + now.Month * 100 + now.Day;
        var seeds = new int[NodeCount];
        for (var node = 0; node < NodeCount; node++)
            seeds[node] = new SubtractiveRandom(date ^ (node + uid + level)).Next(0, int.MaxValue);
        return seeds;
    }
}
