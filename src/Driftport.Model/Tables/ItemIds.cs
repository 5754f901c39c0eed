/*
 * Gives code fixed names for item ids, which must equal an Item_Config ID exactly for
 * SharedData.FindItem to return a row instead of throwing.
 */
namespace Driftport.Model;

/// <summary>The ids of the items that the code itself names.</summary>
public static class ItemIds
{
    public const string Gold = "金币";
    public const string Diamond = "钻石";
    public const string Experience = "经验";
    public const string ShipExperience = "星舰经验";
    public const string AdvanceStone = "突破材料";
    public const string DrawTicket = "抽卡券";
    public const string ArenaTicket = "挑战券";
    public const string RougeCoin = "肉鸽币";
    public const string CasinoCoin = "赌场币";
    public const string CasinoExperience = "赌场经验";
    public const string CasinoBadge = "赌场徽章";
    public const string SlotToken = "老虎机硬币";
    /// <summary>
    /// The four chest ids are repeated in Chests in order of quality, so a new grade needs its
    /// place there too.
    /// </summary>
    public const string BlueChest = "蓝色宝箱";
    public const string PurpleChest = "紫色宝箱";
    public const string OrangeChest = "橙色宝箱";
    public const string RedChest = "红色宝箱";

    /// <summary>From the plainest to the best.</summary>
    public static string[] Chests { get; } = [BlueChest, PurpleChest, OrangeChest, RedChest];
}
