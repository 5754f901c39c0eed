namespace Driftport.Model;

public sealed partial class SharedData
{
    /// <summary>The id of the casino, both as a row and as an activity.</summary>
    public const string CasinoId = "ActivityPass_1";

    /// <summary>The standing quest whose dialogue leads to the casino.</summary>
    public const string CasinoShuttleQuestId = "casino_shuttle";

    public ActivityPass_Config Casino => Find(ActivityPass_Config, row => row.id, CasinoId);

    public Pass_Config CasinoPass => FindPass(Casino.PassID);

    public Hero_Config FindHero(string id) => Find(Hero_Config, row => row.ID, id);

    public Item_Config FindItem(string id) => Find(Item_Config, row => row.ID, id);

    public Pass_Config FindPass(string id) => Find(Pass_Config, row => row.ID, id);

    public Quest_Config FindQuest(string id) => Find(Quest_Config, row => row.ID, id);

    public Building_Config FindBuilding(int id) => Find(Building_Config, row => row.ID, id);

    public Battle_Config FindBattle(int id) => Find(Battle_Config, row => row.id, id);

    public Ship_Config FindShip(string id) => Find(Ship_Config, row => row.ID, id);

    public Skill_Config FindSkill(string id) => Find(Skill_Config, row => row.id, id);

    public Buff_Config FindBuff(string id) => Find(Buff_Config, row => row.ID, id);

    /// <summary>The number of the stage whose clearing grants a card, a gift or the paid reward track.</summary>
    public int MilestoneOf(string id) => Find(Milestone_Config, row => row.ID, id).Stage;

    /// <summary>A unit's card or shard item, if it has one.</summary>
    public Item_Config? ItemOf(string unitId, ItemType type) =>
        Array.Find(Item_Config, row => row.ItemType == type && row.heroid == unitId);

    /// <summary>The level of a roguelike buff, counted from 1; -1 if no row lists it.</summary>
    public int BuffLevel(string buffId) => BUFF_LEVEL
        .Select(row => Array.FindIndex(row.BuffLv, level => level.buffId == buffId) + 1)
        .FirstOrDefault(level => level > 0, -1);

    /// <summary>A message of the server in the current language, or as it came if no row has it.</summary>
    public string Translate(string message) =>
        Array.Find(Server_Messages, row => row.Text.In(Locale.en_US) == message)?.Text.ToString() ?? message;

    /// <summary>The first row with a key.</summary>
    /// <exception cref="KeyNotFoundException">There is none.</exception>
    public static TRow Find<TRow, TKey>(TRow[] rows, Func<TRow, TKey> keyOf, TKey key)
    {
        foreach (var row in rows)
        {
            if (EqualityComparer<TKey>.Default.Equals(keyOf(row), key))
                return row;
        }
        throw new KeyNotFoundException($"There is no {typeof(TRow).Name} \"{key}\".");
    }
}
