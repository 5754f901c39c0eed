/*
 * Each shot pairs a save in a certain state of the stage with either the plain main screen or one
 * button opened through Open. Finished and Voyaged each serve both kinds, so the header and the
 * panel behind it are pictured from the same state. The saves are changed before the game starts,
 * and nothing is edited while it runs.
 */
using Driftport.Client.UI;
using Driftport.Driver;
using Driftport.Engine.UI;

namespace Driftport.Tools.Shots;

/// <summary>The base's main screen with its quests, its guide and the preview of the stage's reward.</summary>
internal static class MainScreenShots
{
    public static IEnumerable<IShot> All() =>
    [
        new GameShot("main-tutorial", () => Saves.OnStage(1), game => game.Settle()),
        new GameShot("main-one-quest-ahead", OneQuestBeforeTheHeroes, game => game.Settle()),
        new GameShot("main-busy", () => Boosted(Saves.MidGame()), game => game.Wait(3)),
        new GameShot("main-tall", Saves.Late, game => game.Settle()) { Options = new() { Height = 1560 } },
        new GameShot("main-quest", Saves.MidGame,
            game => Open(game, main => main.m_Panel_QuestList.m_List_Quest.Children[0])),
        new GameShot("main-reward-ahead", Saves.MidGame, game => Open(game, main => main.m_Btn_Reward)),
        new GameShot("main-stage-done", Finished, game => game.Settle()),
        new GameShot("main-reward-due", Finished, game => Open(game, main => main.m_Btn_NextPass)),
        new GameShot("main-last-stage", Saves.Late, game => Open(game, main => main.m_Btn_Reward)),
        new GameShot("main-last-stage-done", Voyaged, game => Open(game, main => main.m_Btn_Reward)),
        new GameShot("main-last-stage-header", Saves.Late, game => game.Settle()),
        new GameShot("main-last-stage-header-done", Voyaged, game => game.Settle()),
    ];

    /// <summary>
    /// The boost ends 35 minutes after the save's epoch, so it is still running when the picture is
    /// taken three seconds into the game.
    /// </summary>
    private static SavedGame Boosted(SavedGame save) =>
        save.With(player => player.system.ADVBuffShelfLife = Saves.Epoch.AddMinutes(35));

    /// <summary>The quest in hand is the one that opens the heroes' button, whose tag then says so.</summary>
    private static SavedGame OneQuestBeforeTheHeroes() =>
        Saves.OnStage(1).With(player => player.currentQuests[0].ID = "s1_5");

    /// <summary>
    /// The quest count is set exactly to the stage's target. Pass_Config is indexed from zero, so
    /// row 1 belongs to stage 2, and the two numbers must change together.
    /// </summary>
    private static SavedGame Finished() => Saves.OnStage(2)
        .WithBuilding(201, 30, overseer: "1003")
        .WithBuilding(202, 20)
        .With(player => player.system.CompleteQnum = Saves.Tables.Pass_Config[1].TargetQuestNum);

    /// <summary>Every quest of the last stage claimed, which leaves only the casino's shuttle.</summary>
    private static SavedGame Voyaged() => Saves.Late().WithServer(context =>
    {
        // The target comes from the sheet of the player's current stage, so it follows Saves.Late
        // without an index. The quests are emptied as well, since a full count with quests still
        // in hand would not be a finished stage.
        context.Player.system.CompleteQnum = context.Sheet.Pass.TargetQuestNum;
        context.Player.currentQuests = [];
    });

    private static void Open(GameDriver game, Func<UI_Panel_Main, Widget> button)
    {
        // The button is picked from the main panel of the running game, which does not exist yet
        // when the list of shots is built.
        game.Tap(button(game.Screen<UI_Panel_Main>()));
        game.Settle();
    }
}
