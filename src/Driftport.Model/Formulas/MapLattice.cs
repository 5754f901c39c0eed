namespace Driftport.Model;

/// <summary>The links of a roguelike map: the start, floors of two and three in turn, the boss.</summary>
public static class MapLattice
{
    public const int Start = 0;
    public const int Boss = DailyMap.NodeCount - 1;

    /// <summary>The nodes of the next floor that can be reached from a node.</summary>
    public static int[] Ahead(int node) => (node, node % 5) switch
    {
        (Start, _) => [1, 2],
        (Boss, _) => [],
        (Boss - 2 or Boss - 1, _) => [Boss],
        (_, 0) => [node + 2],
        (_, 3) => [node + 3],
        _ => [node + 2, node + 3],
    };

    /// <summary>The other nodes of a node's floor.</summary>
    public static int[] Beside(int node) => (node, node % 5) switch
    {
        (Start or Boss, _) => [],
        (_, 0) => [node - 1, node - 2],
        (_, 1) => [node + 1],
        (_, 2) => [node - 1],
        (_, 3) => [node + 1, node + 2],
        _ => [node - 1, node + 1],
    };

    /// <summary>The node on which the crew stands.</summary>
    public static int PlaceOf(T_Rouge run) => run.Nodes.LastOrDefault(Start);
}
