/*
 * Supplies the starting points that a round of the monkey can be given. The monkey indexes All by
 * seed plus round, so consecutive rounds of one seed walk through the list in order. It calls Save
 * with its own dice before the game starts, and calls Scene, where there is one, only once the
 * game is running. Errand goes to the monkey's Curiosity. The helpers draw from those shared dice,
 * so adding, dropping or reordering a draw changes all that follows in a round of the same seed.
 */
namespace Driftport.Driver;

/// <summary>Where a round of the monkey begins: a save, and the scene that it is taken to first.</summary>
internal sealed record Outset(string Name, Func<Random, SavedGame> Save, Func<string>? Scene = null)
{
    /// <summary>
    /// Must stay above Running and All: static initializers run in textual order, and both spread
    /// this array.
    /// </summary>
    private static readonly string[] Fighting = ["Btn_StartBattle", "Btn_Return", "List_HeroSkill"];

    private static readonly string[] Running =
        [.. Fighting, "world/node", "RougeTile/Reward", "RougeTile/Pass", "/Panel_Rouge", "Btn_Dispatch"];

    /// <summary>Between them they begin in every mode, so that none depends on the luck of finding its door.</summary>
    public static IReadOnlyList<Outset> All { get; } =
    [
        new("a first launch", _ => Saves.New()),
        new("the middle of the game", _ => Saves.MidGame()),
        new("a roguelike run", dice => Veteran(dice).InRun(Level(dice), MapLattice.Start), Map) { Errand = Running },
        new("the casino", _ => Saves.Gambler(), () => Saves.Tables.CasinoPass.Scene),
        new("the adventure", Veteran, Adventure) { Errand = [.. Fighting, "Boss"] },
        new("a finished stage", dice => Finished(Saves.Built(dice.Next(1, 9)))),
        new("the tutorial", _ => Saves.AfterOpening()) { Errand = ["Quest", "Panel_Building", "world/Building"] },
        new("a roguelike shop", dice => Veteran(dice).Before(RougeEventType.shop), Map) { Errand = Running },
        new("the last stage", _ => Saves.Late().After(TimeSpan.FromHours(30))),
        new("a battle", Veteran, () => Game.Instance.NormalBattleSceneName) { Errand = [.. Fighting, "world/Hero"] },
        new("an early stage", dice => Saves.OnStage(dice.Next(1, 4)).WithItem(ItemIds.Gold, 1e7))
        {
            Errand = [.. Fighting, "Panel_Unlock", "Panel_Building", "Hud_Lock"],
        },
        new("empty pockets", dice => Penniless(Veteran(dice))),
        new("a roguelike boss", AtBoss, Map) { Errand = Running },
        new("features that are new", dice => Unannounced(Saves.Built(dice.Next(2, 8)))),
        new("the end of the adventure", _ => AtLastBattle(Saves.Late()), Adventure) { Errand = Fighting },
        new("chests to open", Rich) { Errand = ["Btn_Function_", "Panel_Draw/", "DoubleConfirm"] },
        new("heroes and ships to gain", Rich) { Errand = ["Btn_Function_", "Ship", "Panel_Hero"] },
        new("the arena", dice => Veteran(dice).InArena(dice.Next(2200)), Adventure) { Errand = [.. Fighting, "PvP"] },
        new("a roguelike node", OnNode, Map) { Errand = Running },
        new("buildings to unlock", HalfBuilt) { Errand = [.. Fighting, "Panel_Unlock", "Hud_Lock"] },
    ];

    /// <summary>Targets with one of these in their name are favoured: chance alone seldom gets far.</summary>
    public string[] Errand { get; private init; } = [];

    /// <summary>
    /// Passed as a delegate, not a value, because Game.Instance is read only when the monkey asks
    /// for the scene, after launch.
    /// </summary>
    private static string Map() => Game.Instance.RougeSceneName;

    /// <summary>
    /// The upper bound is exclusive, so this gives 1 to 4.
    /// </summary>
    private static int Level(Random dice) => dice.Next(1, 5);

    private static string Adventure() => Game.Instance.AdventureSceneName;

    private static SavedGame Veteran(Random dice)
    {
        // Drawn once here, outside the edit, and before the coin that picks the save.
        var battle = dice.OneOf(Saves.Tables.Battle_Config).id;
        return (dice.OneIn(2) ? Saves.MidGame() : Saves.Late()).With(player => player.system.BattleId = battle);
    }

    /// <summary>A stage whose first buildings are grown enough, and pay enough, to unlock the next.</summary>
    private static SavedGame HalfBuilt(Random dice)
    {
        var stage = dice.Next(2, 9);
        // Stages count from 1 and rows from 0, so stage 2 reads row 1.
        var pass = Saves.Tables.Pass_Config[stage - 1];
        // At least one building is built and, where the stage has two or more, at least one is
        // left: with 5 buildings this gives 1 to 4.
        var built = dice.Next(1, pass.Buildings.Length);
        var save = Saves.Built(stage).WithItem(ItemIds.Gold, pass.TargetMoney);
        // Zip pairs each building with its target level. The results are dropped, so this relies
        // on WithBuilding changing the save in place.
        foreach (var (id, level) in pass.Buildings.Zip(pass.TargetBuildingLv).Take(built))
            save.WithBuilding(id, level);

        return save.With(player =>
        {
            // Locks the rest again: with 5 buildings and 2 built, those at indexes 2 to 4. Only
            // records the player already has are touched, and IntersectBy yields one record per
            // ConfigId.
            foreach (var building in player.buildings.IntersectBy(pass.Buildings[built..], record => record.ConfigId))
                (building.Unlock, building.Lv, building.OverHeroID) = (false, 1, null);
        });
    }

    /// <summary>
    /// The node lies from 1 to just before the boss, with 0 to 3 recruits.
    /// </summary>
    private static SavedGame OnNode(Random dice) =>
        Veteran(dice).InRun(Level(dice), dice.Next(1, MapLattice.Boss)).WithRecruits(dice.Next(4));

    /// <summary>
    /// Even odds of standing one node before the boss with three recruits, or on the boss node in
    /// the WaiReward state.
    /// </summary>
    private static SavedGame AtBoss(Random dice) => dice.OneIn(2)
        ? Saves.Late().InRun(Level(dice), MapLattice.Boss - 1).WithRecruits(3)
        : Saves.Late().InRun(Level(dice), MapLattice.Boss, RougeGameState.WaiReward);

    /// <summary>Plenty of everything, and the shards of the heroes who have not joined yet.</summary>
    private static SavedGame Rich(Random dice) => Veteran(dice).With(player =>
    {
        player.system.ChestPoint = 2000;
        // Only items already in the save grow; those whose ID starts with "card_" keep their
        // number.
        foreach (var item in player.items.Where(item => !item.ID.StartsWith("card_")))
            item.Num += 300;
    });

    private static SavedGame Finished(SavedGame save) =>
        save.WithServer(context => context.Player.system.CompleteQnum = context.Sheet.Pass.TargetQuestNum);

    private static SavedGame AtLastBattle(SavedGame save) =>
        save.With(player => player.system.BattleId = Saves.Tables.Battle_Config[^1].id);

    /// <summary>
    /// Each edited save is handed on to the next edit, so all five amounts end at 0.
    /// </summary>
    private static SavedGame Penniless(SavedGame save) =>
        ((string[])[ItemIds.Gold, ItemIds.Diamond, ItemIds.Experience, ItemIds.DrawTicket, ItemIds.ArenaTicket])
        .Aggregate(save, (edited, id) => edited.WithItem(id, 0));

    /// <summary>Every greeting, guide and unlock pop-up is still to come.</summary>
    private static SavedGame Unannounced(SavedGame save)
    {
        Array.ForEach(LoginGame.AccountProgressKeys, save.Preferences.Delete);
        return save;
    }
}
