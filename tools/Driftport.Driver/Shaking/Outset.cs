namespace Driftport.Driver;

/// <summary>Where a round of the monkey begins: a save, and the scene that it is taken to first.</summary>
internal sealed record Outset(string Name, Func<Random, SavedGame> Save, Func<string>? Scene = null)
{
    /// <summary>Between them they begin in every mode, so that none depends on the luck of finding its door.</summary>
    public static IReadOnlyList<Outset> All { get; } =
    [
        new("a first launch", _ => Saves.New()),
        new("the middle of the game", _ => Saves.MidGame()),
        new("a roguelike run", dice => Veteran(dice).InRun(dice.Next(1, 4), 0), () => Game.Instance.RougeSceneName),
        new("the casino", _ => Saves.Gambler(), () => Saves.Tables.CasinoPass.Scene),
        new("the adventure", Veteran, Adventure),
        new("a finished stage", dice => Finished(Saves.Built(dice.Next(1, 9)))),
        new("the tutorial", _ => Saves.AfterOpening()),
        new("a roguelike node", BeforeNode, () => Game.Instance.RougeSceneName),
        new("the last stage", _ => Saves.Late().After(TimeSpan.FromHours(30))),
        new("a battle", Veteran, () => Game.Instance.NormalBattleSceneName),
        new("an early stage", dice => Saves.OnStage(dice.Next(1, 4)).WithItem(ItemIds.Gold, 1e7)),
        new("empty pockets", dice => Penniless(Veteran(dice))),
        new("a roguelike boss", BeforeBoss, () => Game.Instance.RougeSceneName),
        new("features that are new", dice => Unannounced(Saves.Built(dice.Next(2, 8)))),
        new("the end of the adventure", _ => AtLastBattle(Saves.Late()), Adventure),
    ];

    private static string Adventure() => Game.Instance.AdventureSceneName;

    private static SavedGame Veteran(Random dice) => dice.OneIn(2) ? Saves.MidGame() : Saves.Late();

    private static SavedGame BeforeNode(Random dice)
    {
        var (level, node) = (dice.Next(1, 4), dice.Next(1, MapLattice.Boss));
        return Veteran(dice).InRun(level, node).WithRecruits(dice.Next(4));
    }

    private static SavedGame BeforeBoss(Random dice) =>
        Saves.Late().InRun(dice.Next(1, 4), MapLattice.Boss - dice.Next(2)).WithRecruits(3);

    private static SavedGame Finished(SavedGame save) =>
        save.WithServer(context => context.Player.system.CompleteQnum = context.Sheet.Pass.TargetQuestNum);

    private static SavedGame AtLastBattle(SavedGame save) =>
        save.With(player => player.system.BattleId = Saves.Tables.Battle_Config[^1].id);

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
