namespace Driftport.Client.Economy;

/// <summary>The player's chest level and chest points.</summary>
public static class Chest
{
    public static double Exp => PlayerData.Instance.system.ChestExp;

    public static int Lv => Levels.LevelOf(Exp);

    /// <summary>At the top level, that level itself.</summary>
    public static int NextLv => Math.Min(Lv + 1, Levels[^1].Lv);

    public static LevelRow ExpConfig => Levels.At(Lv);

    private static LevelRow[] Levels => Game.Tables.Draw_Chest_Lv;
}
