namespace Driftport.Client.Economy;

/// <summary>The player's chest level and chest points.</summary>
public static class Chest
{
    public static double Exp => PlayerData.Instance.system.ChestExp;

    public static int Lv => Levels.LevelOf(Exp);

    /// <summary>At the top level, that level itself.</summary>
    public static int NextLv => Math.Min(Lv + 1, Levels[^1].Lv);

    public static LevelRow ExpConfig => Levels.At(Lv);

    public static double Point => PlayerData.Instance.system.ChestPoint;

    public static string PointID => PlayerData.Instance.system.PointID;

    /// <summary>The reward that is on offer for points.</summary>
    public static Draw_Chest_Point ChestPoint => SharedData.Find(Game.Tables.Draw_Chest_Point, row => row.id, PointID);

    public static Item ChestReward => Game.Instance.FindItemById(ChestPoint.item);

    public static double ChestRewardNum => ChestPoint.num;

    public static bool CanClaim => Point >= ChestPoint.NeedPoint;

    private static LevelRow[] Levels => Game.Tables.Draw_Chest_Lv;
}
