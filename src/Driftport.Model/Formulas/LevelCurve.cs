namespace Driftport.Model;

/// <summary>The level arithmetic that heroes, casino heroes, the ship and the chests share.</summary>
public static class LevelCurve
{
    public static LevelRow At(this LevelRow[] curve, int lv) => SharedData.Find(curve, row => row.Lv, lv);

    /// <summary>The price of a number of levels from <paramref name="lv"/> on.</summary>
    public static double Price(this LevelRow[] curve, int lv, int levels) =>
        levels == 0 ? 0 : curve.At(lv + levels).TotalExp - curve.At(lv).TotalExp;

    /// <summary>The highest level that a total of experience reaches.</summary>
    public static int LevelOf(this LevelRow[] curve, double totalExp) =>
        (Array.FindLast(curve, row => row.TotalExp <= totalExp) ?? curve[0]).Lv;

    /// <summary>The step of a level-up button: the most of 50, 10, 1 and 0 levels that the stock pays for.</summary>
    public static int Step(this LevelRow[] curve, int lv, int limit, double stock)
    {
        foreach (var levels in (ReadOnlySpan<int>)[50, 10, 1])
        {
            if (lv + levels <= limit && curve.Price(lv, levels) <= stock)
                return levels;
        }
        return 0;
    }
}
