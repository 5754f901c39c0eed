namespace Driftport.Model;

/// <summary>What a chest gives at one chest level.</summary>
public sealed class Draw_Chest : IRecord
{
    /// <summary>The chest item.</summary>
    public string Group = "";

    public int ChestLv;
    public int ChestExp;
    public int ChestPoint;
    public int weight;

    /// <summary>Always given.</summary>
    public ItemNum[] ItemNum = [];

    /// <summary>One of these is given too.</summary>
    public Draw[] Draw = [];

    /// <summary>How many chests of a stock one press opens.</summary>
    public static int OpenedAtOnce(double held) => (int)Math.Min(held, 50);
}
