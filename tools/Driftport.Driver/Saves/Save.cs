namespace Driftport.Driver;

/// <summary>What a driven game starts from: the server's record of a player, the device's preferences, the date.</summary>
public sealed class Save
{
    internal Save(DateTime now) => (Now, Player) = (now, NewPlayer.Create(Saves.Tables, now));

    public PlayerData Player { get; }

    public PlayerSheet Sheet => new(Saves.Tables, Player);

    public PreferenceStore Preferences { get; } = new();

    /// <summary>The time of the launch.</summary>
    public DateTime Now { get; private set; }

    /// <summary>Whether neither end has heard of the player yet, so that the first login makes one.</summary>
    internal bool IsUnknown { get; init; }

    public Save With(Action<PlayerData> edit)
    {
        if (IsUnknown)
            throw new InvalidOperationException("A first launch has no player to edit yet.");

        edit(Player);
        return this;
    }

    /// <summary>Sets how much of an item is held.</summary>
    public Save WithItem(string id, double amount) =>
        With(player => SharedData.Find(player.items, item => item.ID, id).Num = amount);

    /// <summary>Owns a hero, with the advances that its level needed.</summary>
    public Save WithHero(string id, int level = 1, int stars = 0)
    {
        var hero = SharedData.Find(Player.heroes, record => record.ID, id);
        (hero.Lv, hero.Star) = (level, stars);
        hero.Target = Saves.Tables.Advance_Config.Count(row => row.level < level);
        return WithItem(Saves.Tables.ItemOf(id, ItemType.英雄整卡)!.ID, 1);
    }

    /// <summary>Fills a troop: 0 adventure, 1 arena, 2 roguelike.</summary>
    public Save WithTroop(int index, params string?[] heroIds) => With(player =>
    {
        var troop = player.troops[index];
        troop.troop = [.. heroIds, .. new string?[NewPlayer.TroopSize - heroIds.Length]];
        troop.power = Sheet.TroopPower(troop.troop);
    });

    /// <summary>Unlocks a building at a level.</summary>
    public Save WithBuilding(int id, int level, string? overseer = null) => With(player =>
    {
        var building = SharedData.Find(player.buildings, record => record.ConfigId, id);
        (building.Unlock, building.Lv, building.OverHeroID) = (true, level, overseer ?? building.OverHeroID);
    });

    /// <summary>Has just arrived on a later stage, counted from 1, with every feature open that is due by then.</summary>
    public Save OnStage(int number) => With(player =>
    {
        var system = player.system;
        for (; system.Rank < number - 1; system.Rank++)
        {
            var left = Sheet.Pass;
            system.PassEffect *= left.PassEffect;
            system.Range = [.. system.Range, left.Planet];
            system.PassId = left.Next;
        }

        system.Scene = Sheet.Pass.Scene;
        player.currentQuests =
            [.. NewPlayer.FirstQuests(Saves.Tables, Sheet.Pass).Select(id => new T_CurrentQuest { ID = id })];
        foreach (var row in Saves.Tables.BtnLimit_Config.Where(IsDue))
            Open(row);
    });

    /// <summary>Launches this much later than the save was left.</summary>
    public Save After(TimeSpan away)
    {
        Now += away;
        return this;
    }

    private bool IsDue(BtnLimit_Config row)
    {
        if (row.Condition == Condition.通关数量解锁)
            return int.Parse(row.ConditionNum) <= Player.system.Rank;

        var chain = Saves.Tables.FindQuest(row.ConditionNum).Class;
        return Saves.Tables.Pass_Config.Any(pass => pass.QuestClass.Contains(chain) && pass.Class < Sheet.Pass.Class);
    }

    private void Open(BtnLimit_Config row)
    {
        SharedData.Find(Player.btnLimits, limit => limit.id, row.ID).Open = true;
        if (row.ID == "1")
            Player.system.StarShipLimit = false;
    }
}
