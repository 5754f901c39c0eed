/*
 * Keeps the game's tables in memory as one object, which Load obtains from TableLoader. The
 * lookups in the other half of the class scan these arrays from the start, so the first row with a
 * key wins and a missing key mostly throws. Two properties are worked out on first read and then
 * kept, so the tables must be filled before either is touched. DefaultPlayerData hands the same
 * object to every reader, and a change made to it stays.
 */
namespace Driftport.Model;

/// <summary>All of the game's tables. Each field is read from the file of its name, and never changed.</summary>
public sealed partial class SharedData
{
    public Building_Config[] Building_Config = [];
    public Battle_Building[] Battle_Building = [];
    /// <summary>
    /// A table held as one object has no key and is read directly, without Find.
    /// </summary>
    public Property_Value Property_Value = new();
    public Battle_Boss[] Battle_Boss = [];
    public Building_target[] Building_target = [];
    /// <summary>
    /// FindItem throws on an unknown ID, while ItemOf matches type and heroid together and returns
    /// null if the unit has no such item.
    /// </summary>
    public Item_Config[] Item_Config = [];
    public Pass_Config[] Pass_Config = [];
    public Buff_Config[] Buff_Config = [];
    public Draw_Pass[] Draw_Pass = [];
    public Draw_Npc[] Draw_Npc = [];
    public Player_Config[] Player_Config = [];
    public Pass_Data_Config[] Pass_Data_Config = [];
    public Advance_Config[] Advance_Config = [];
    public Star_config[] Star_config = [];
    public Exp_Config[] Exp_Config = [];
    public Battle_Config[] Battle_Config = [];
    public Quest_Config[] Quest_Config = [];
    public Dialog_Config[] Dialog_Config = [];
    public Race_Config[] Race_Config = [];
    public Race_Planet[] Race_Planet = [];
    public ShipExp_Config[] ShipExp_Config = [];
    public Ship_Config[] Ship_Config = [];
    public Skill_Config[] Skill_Config = [];
    public Rouge_Config[] Rouge_Config = [];
    public Rouge_ConfigData[] Rouge_ConfigData = [];
    public BUFF_Info[] BUFF_Info = [];
    public Event_Config[] Event_Config = [];
    public Event_Battle[] Event_Battle = [];
    public Event_Hero[] Event_Hero = [];
    public Event_Shop[] Event_Shop = [];
    public Event_Chest[] Event_Chest = [];
    public Attribute_Add[] Attribute_Add = [];
    /// <summary>
    /// BuffLevel takes the level from the position in a row's BuffLv: the third entry gives 2 + 1 =
    /// 3. Reordering the entries therefore changes levels.
    /// </summary>
    public BUFF_LEVEL[] BUFF_LEVEL = [];
    public Hero_Config[] Hero_Config = [];
    public BtnLimit_Config[] BtnLimit_Config = [];
    public Power_Config Power_Config = new();
    public BasicValue_Config BasicValue_Config = new();
    public AtrName_Config[] AtrName_Config = [];
    public StarTransform_Config[] StarTransform_Config = [];
    public Boss_State[] Boss_State = [];
    /// <summary>
    /// The three enemy tables share EnemyStateRow, so Enemy_State.From turns a row of any of them
    /// into one type.
    /// </summary>
    public Enemy1_State[] Enemy1_State = [];
    public Enemy2_State[] Enemy2_State = [];
    public Enemy3_State[] Enemy3_State = [];
    public Draw_Boss[] Draw_Boss = [];
    public Draw_PVP[] Draw_PVP = [];
    public Face_Config[] Face_Config = [];
    public SevenDay_Config[] SevenDay_Config = [];
    public Battle_System Battle_System = new();
    public Rival_Config Rival_Config = new();
    public System_Tips System_Tips = new();
    /// <summary>
    /// Translate finds a row by its exact en_US text, so an edit to that text alone makes the
    /// message come back untranslated.
    /// </summary>
    public Server_Messages[] Server_Messages = [];
    public Mail_Config[] Mail_Config = [];
    public Milestone_Config[] Milestone_Config = [];
    public GiftConfig[] GiftConfig = [];
    public Player_Server Player_Server = new();
    public CardConfig[] CardConfig = [];
    public BattlePass_Config[] BattlePass_Config = [];
    /// <summary>
    /// Casino needs a row here with the id CasinoId, and CasinoPass needs that row's PassID to
    /// exist in Pass_Config; otherwise they throw.
    /// </summary>
    public ActivityPass_Config[] ActivityPass_Config = [];
    public Slot_Config[] Slot_Config = [];
    public Pass_RankPointUpConfig[] Pass_RankPointUpConfig = [];
    public ActivitySkill_Config[] ActivitySkill_Config = [];
    public ActivitySkillLevelUp_Config[] ActivitySkillLevelUp_Config = [];
    public Pass_SlotConfig[] Pass_SlotConfig = [];
    public SlotHero_Exp[] SlotHero_Exp = [];
    public Slot_RoadRewardConfig[] Slot_RoadRewardConfig = [];
    public Ads_Config[] Ads_Config = [];
    public Store_Config[] Store_Config = [];
    public HeroStoreConfig[] HeroStoreConfig = [];
    public GiftStoreConfig[] GiftStoreConfig = [];
    public RushStoreConfig[] RushStoreConfig = [];
    public MoneyStoreConfig[] MoneyStoreConfig = [];
    public RougeStoreConfig[] RougeStoreConfig = [];
    public Draw_Config[] Draw_Config = [];
    /// <summary>
    /// Each row yields one equip_shard_drops row, its weights divided by their sum: weights 1 and 3
    /// show as 0.25 and 0.75.
    /// </summary>
    public Draw_Chest[] Draw_Chest = [];
    public Draw_Equip[] Draw_Equip = [];
    public Draw_Idle[] Draw_Idle = [];
    public Draw_Battle[] Draw_Battle = [];
    public Draw_Chest_Point[] Draw_Chest_Point = [];
    public Draw_Chest_Lv[] Draw_Chest_Lv = [];
    public Activity_Config[] Activity_Config = [];
    public Player_Start Player_Start = new();

    /// <summary>The odds that a chest's tip shows, worked out from <see cref="Draw_Chest"/> to be true.</summary>
    public equip_shard_drops[] equip_shard_drops => field ??= Array.ConvertAll(Draw_Chest, Model.equip_shard_drops.Of);

    /// <summary>The state of a new player, for a scene that starts before any login.</summary>
    public PlayerData DefaultPlayerData => field ??= NewPlayer.Create(this, DateTime.UnixEpoch);

    /// <summary>Reads the tables under <paramref name="contentDirectory"/>/tables.</summary>
    /// <exception cref="ContentException">A file is missing or broken.</exception>
    public static SharedData Load(string contentDirectory) =>
        TableLoader.Load(Path.Combine(contentDirectory, "tables"));
}
