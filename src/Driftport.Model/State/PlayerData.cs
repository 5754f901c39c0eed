/*
 * Holds the whole player state as public fields, with single records for things like the profile
 * and arrays of records for what is kept per id. NewPlayer.Create builds it, and
 * NewPlayer.Complete walks its fields by reflection to turn null arrays into empty ones. A new
 * array field is therefore covered for older saves, while a new single record stays null there
 * unless something sets it.
 */
namespace Driftport.Model;

/// <summary>Everything that a player owns and has done, as the server sends it with nearly every reply.</summary>
public sealed class PlayerData
{
    /// <summary>The account id. It is the login secret: keep it out of logs.</summary>
    public string _id = null!;

    public string? GoogleId;
    public string? GoogleDisplayName;
    public string Version = null!;
    public int uid;

    /// <summary>Arena tier.</summary>
    public int PvP段位;

    public T_Hero[] heroes = null!;
    public T_Building[] buildings = null!;
    public T_Item[] items = null!;
    public T_System system = null!;
    public T_AdvIdle[] advIdles = null!;
    public T_PendingQuest[] pendingQuests = null!;
    public T_CurrentQuest[] currentQuests = null!;
    public T_Rouge rouges = null!;
    /// <summary>
    /// Kept apart from heroes, so the same ID can stand in both with different levels and stars.
    /// </summary>
    public T_RougeHero[] rougeHeroes = null!;
    public T_Certain[] certains = null!;
    public T_Equip[] equips = null!;
    public T_Store[] stores = null!;
    public T_Ads[] ads = null!;
    public T_GiftStore[] giftStores = null!;
    public T_RushStore[] rushStores = null!;
    public T_MoneyStore[] moneyStores = null!;
    public T_CardStore[] cardStores = null!;
    public T_RougeStore[] rougeStores = null!;
    public T_BtnLimit[] btnLimits = null!;
    public T_ChoiceE[] choiceEs = null!;
    public T_Activity[] activitys = null!;
    public T_SevenDay[] sevenDays = null!;
    public T_AdView[] adviews = null!;
    public T_GiftBuy[] giftBuys = null!;
    public T_Mail[] mails = null!;
    public T_PvPlog[] pvplogs = null!;
    public T_Boss bosses = null!;
    public T_PvP pvps = null!;
    public T_Buylog[] buyLogs = null!;
    /// <summary>
    /// Create relies on position 0 holding the record whose index is 0.
    /// </summary>
    public T_Troop[] troops = null!;
    public T_BattlePass[] battlePasses = null!;
    public T_Casino casinos = null!;
    public T_ActivePassSkillLv[] activePassSkillLvs = null!;
    public T_ActivityPendingQuest[] activityPendingQuests = null!;
    public T_ActivityCurrentQuest[] activityCurrentQuests = null!;
}
