using System.Text.Json;
using Driftport.LocalServer;

namespace Driftport.Driver;

/// <summary>The usual starting points. Each call makes a fresh one, to be edited at will.</summary>
public static class Saves
{
    /// <summary>When every save was left: a Monday morning.</summary>
    public static DateTime Epoch { get; } = new(2025, 6, 2, 10, 0, 0, DateTimeKind.Utc);

    /// <summary>The game's tables, shared by every driven game of the process: do not change them.</summary>
    public static SharedData Tables => field ??= SharedData.Load(ContentFolder.Path);

    /// <summary>Every stage, counted from 1.</summary>
    public static IEnumerable<int> StageNumbers =>
        Enumerable.Range(1, Tables.Pass_Config.Count(row => row.ID != Tables.Casino.PassID));

    /// <summary>The very first launch.</summary>
    public static SavedGame New() => new();

    /// <summary>The very first launch on a data folder, which the real game can open afterwards.</summary>
    public static SavedGame NewIn(string folder) => new(Directory.CreateDirectory(folder).FullName);

    /// <summary>A new player who has watched the opening and whose tutorial is about to begin.</summary>
    public static SavedGame AfterOpening() => New().WithServer(context =>
    {
        AccountOperations.AfterWatchingCut(context);
        AccountOperations.SaveDialog(context, context.Sheet.Pass.FrontDialog, null);
    });

    /// <summary>A fresh arrival on a stage, counted from 1, where no guide or greeting gets in the way.</summary>
    public static SavedGame OnStage(int number)
    {
        var save = AfterOpening().With(player => player.system.NewGuidDialogueClass = -1);
        for (var stage = 1; stage < number; stage++)
            save.WithServer(ClearStage);

        var popUps = Tables.BtnLimit_Config.Where(row => row.PopUp).ToDictionary(row => row.ID, _ => true);
        save.Preferences.Set("BtnLimitPopUpState", JsonSerializer.Serialize(popUps));
        save.Preferences.Set("overHeroGuidComplete", 1);
        save.Preferences.Set("rougePlayDialogue", "1");
        save.Preferences.Set("CasinoDialogue", "1");
        return save;
    }

    /// <summary>Stage 4 with three buildings, every feature, seven heroes at level 15 and many items.</summary>
    public static SavedGame MidGame() => Veteran(stage: 4, buildings: 3, heroes: 7, level: 15, stars: 1, battle: 7);

    /// <summary>The last stage, all built, with every hero at level 90.</summary>
    public static SavedGame Late() => Veteran(stage: 8, buildings: 6, heroes: 12, level: 90, stars: 6, battle: 45);

    /// <summary>A stage with every building open, under an overseer who keeps it running.</summary>
    public static SavedGame Built(int stage) =>
        Veteran(stage, buildings: 6, heroes: 12, level: 10 * stage, stars: 1, battle: 7).WithServer(context =>
        {
            var idle = context.Sheet.OwnedHeroes.ToList();
            foreach (var building in context.Sheet.Buildings)
            {
                var overseer = idle.First(hero => hero.MoenyType == building.Config.Type);
                idle.Remove(overseer);
                building.Data.OverHeroID = overseer.ID;
            }

            // The tutorial's first quest would hold the camera on one building.
            if (stage == 1)
                context.Player.currentQuests = [];
        });

    /// <summary>Stage 5, where the casino has opened, with its first venues grown and plenty to spend there.</summary>
    public static SavedGame Gambler() => Veteran(stage: 5, buildings: 2, heroes: 7, level: 15, stars: 1, battle: 7)
        .WithBuilding(901, 12)
        .WithBuilding(902, 18)
        .WithBuilding(903, 7)
        .Then();

    private static void ClearStage(PlayerContext context)
    {
        context.Player.system.CompleteQnum = context.Sheet.Pass.TargetQuestNum;
        StageOperations.GotoNextPass(context);
    }

    private static SavedGame Veteran(int stage, int buildings, int heroes, int level, int stars, int battle)
    {
        var save = OnStage(stage).With(player => (player.system.BattleId, player.system.ShipLv) = (battle, level + 5));
        var pass = Tables.Pass_Config[stage - 1];
        foreach (var (id, target) in pass.Buildings.Zip(pass.TargetBuildingLv).Take(buildings))
            save.WithBuilding(id, target / 3);

        var crew = Tables.Hero_Config.Where(row => row.Type == HeroType.普通).Take(heroes).ToList();
        foreach (var hero in crew)
            save.WithHero(hero.ID, level, stars).WithItem(Tables.ItemOf(hero.ID, ItemType.英雄碎片)!.ID, 25);

        var troop = crew.Take(NewPlayer.TroopSize).OrderBy(hero => hero.BattleType).Select(hero => hero.ID);
        return Stocked(save).WithItem(ItemIds.Gold, pass.TargetMoney / 10).WithTroop(0, [.. troop]).Then();
    }

    private static SavedGame Stocked(SavedGame save)
    {
        (double Amount, string[] Ids)[] stocks =
        [
            (200_000, [ItemIds.Experience, ItemIds.ShipExperience, ItemIds.CasinoCoin, ItemIds.CasinoExperience]),
            (5_000, [ItemIds.Diamond, ItemIds.RougeCoin]),
            (60, [ItemIds.AdvanceStone, ItemIds.DrawTicket, ItemIds.SlotToken, "skill_chip"]),
            (12, ItemIds.Chests),
            (3, [ItemIds.ArenaTicket]),
        ];
        foreach (var (amount, ids) in stocks)
            Array.ForEach(ids, id => save.WithItem(id, amount));

        return save;
    }
}
