using Driftport.LocalServer;

namespace Driftport.Driver;

/// <summary>What a driven game starts from: edits that the server makes to a new player, and the preferences.</summary>
/// <remarks>The server's own hooks run afterwards, so buttons, avatars and troop power follow by themselves.</remarks>
public sealed class SavedGame
{
    private readonly List<List<Action<PlayerContext>>> _transactions = [[]];

    internal SavedGame(string? folder = null)
    {
        Folder = folder;
        Preferences = folder is null ? new() : new(Path.Combine(folder, "preferences.json"));
    }

    public PreferenceStore Preferences { get; }

    /// <summary>The data folder that outlives the game, if there is one.</summary>
    internal string? Folder { get; }

    internal TimeSpan Away { get; private set; }

    /// <summary>Edits with the server's means: it can grant, count deeds and call operations.</summary>
    public SavedGame WithServer(Action<PlayerContext> edit)
    {
        _transactions[^1].Add(edit);
        return this;
    }

    public SavedGame With(Action<PlayerData> edit) => WithServer(context => edit(context.Player));

    /// <summary>Sets how much of an item is held.</summary>
    public SavedGame WithItem(string id, double amount) =>
        With(player => SharedData.Find(player.items, item => item.ID, id).Num = amount);

    /// <summary>Owns a hero, with the advances that its level needed.</summary>
    public SavedGame WithHero(string id, int level = 1, int stars = 0) =>
        WithItem(Saves.Tables.ItemOf(id, ItemType.英雄整卡)!.ID, 1).With(player =>
        {
            var hero = SharedData.Find(player.heroes, record => record.ID, id);
            (hero.Lv, hero.Star) = (level, stars);
            hero.Target = Saves.Tables.Advance_Config.Count(row => row.level < level);
        });

    /// <summary>Makes a battle of the adventure the next one.</summary>
    public SavedGame AtBattle(int id) => With(player => player.system.BattleId = id);

    /// <summary>Fills a troop: 0 adventure, 1 arena, 2 roguelike.</summary>
    public SavedGame WithTroop(int index, params string?[] heroIds) => With(player =>
        player.troops[index].troop = [.. heroIds, .. new string?[NewPlayer.TroopSize - heroIds.Length]]);

    /// <summary>Unlocks a building at a level.</summary>
    public SavedGame WithBuilding(int id, int level, string? overseer = null) => With(player =>
    {
        var building = SharedData.Find(player.buildings, record => record.ConfigId, id);
        (building.Unlock, building.Lv, building.OverHeroID) = (true, level, overseer ?? building.OverHeroID);
    });

    /// <summary>Lets the server's hooks run on the edits so far, so that later edits see what they did.</summary>
    public SavedGame Then()
    {
        _transactions.Add([]);
        return this;
    }

    /// <summary>Launches this much later than the save was left.</summary>
    public SavedGame After(TimeSpan away)
    {
        Away += away;
        return this;
    }

    /// <summary>Makes the account and tells the device of it. Without any edit that is left to the login.</summary>
    public void WriteTo(GameServer server)
    {
        var transactions = _transactions.FindAll(edits => edits.Count > 0);
        if (transactions.Count == 0)
            return;

        var id = server.CreatePlayer();
        Preferences.Set(LoginGame.AccountKey, id);
        foreach (var edits in transactions)
            server.Edit(id, context => edits.ForEach(edit => edit(context)));
    }
}
