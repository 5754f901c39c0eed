/*
 * Describes each picture as a GameShot: a way to make a save, a script to play on it, and the
 * scene and height to use. All yields them lazily, and the saves are passed as functions, so
 * listing the shots makes no save and starts no game. The local Shot adds the name's prefix and
 * picks the scene from the country.
 */
using Driftport.Client.UI;
using Driftport.Driver;

namespace Driftport.Tools.Shots;

/// <summary>The adventure in each country, its skirmish, the preview of a battle and the idle loot.</summary>
internal static class AdventureShots
{
    public static IEnumerable<IShot> All()
    {
        yield return Shot("first", () => Saves.OnStage(2), game => game.Wait(1));
        yield return Shot("march", Saves.MidGame, game => game.Wait(6.3f));
        yield return Shot("skirmish", () => Before(18), game => game.Wait(8.2f), "Frost");
        yield return Shot("tall", Saves.Late, game => game.Wait(9.2f), "Spore", height: 1600);
        yield return Shot("preview-two", () => Saves.OnStage(2), game => Preview(game, 1));
        yield return Shot("preview-five", () => Before(20), game => Preview(game, 1), "Frost");
        yield return Shot("end", AtTheEnd, game => game.Wait(1), "Spore");
        yield return Shot("preview-end", AtTheEnd, game => Preview(game, 4), "Spore");
        // These two differ only in the time away: 134 minutes pass before the first, none before
        // the second.
        yield return Shot("loot", () => Saves.MidGame().After(TimeSpan.FromMinutes(134)), OpenLoot);
        yield return Shot("loot-empty", Saves.MidGame, OpenLoot);
    }

    private static SavedGame Before(int battle) => Saves.MidGame().AtBattle(battle);

    /// <summary>
    /// Takes the id from the table's last row, so the shots of the end follow the table when
    /// battles are added.
    /// </summary>
    private static SavedGame AtTheEnd() => Before(Saves.Tables.Battle_Config[^1].id);

    private static GameShot Shot(
        string name, Func<SavedGame> save, Action<GameDriver> play, string country = "", int height = 1280) =>
        new($"adventure-{name}", save, play)
        {
            Options = new() { Scene = $"SceneAdventure{country}", Height = height },
        };

    /// <summary>
    /// The stop is a zero-based position in the list of battles as shown, not a battle's id.
    /// </summary>
    private static void Preview(GameDriver game, int stop)
    {
        game.Tap(game.Screen<UI_Panel_Adv>().m_List_Battle.Children[stop]);
        game.Wait(1);
    }

    private static void OpenLoot(GameDriver game)
    {
        game.Tap(game.Screen<UI_Panel_Adv>().m_Btn_AdvItem);
        game.Wait(1);
    }
}
