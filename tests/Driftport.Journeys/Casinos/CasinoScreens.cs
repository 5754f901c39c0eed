/*
 * Gives the casino tests their scene name, ids and lookups, together with the steps for entering,
 * visiting a venue and hearing the welcome. The lookups read the running game, so they need Enter
 * or another start first.
 */
namespace Driftport.Journeys.Casinos;

/// <summary>The ways into the casino and around it.</summary>
internal static class CasinoScreens
{
    public const string Scene = "Pass_Activity_1";
    public const int Slot = 901;
    public const int CardHouse = 902;
    public const string Ace = "2001";

    public static UI_Panel_ActivityMain Main => Game.Instance.Casino!.UI;

    public static GameDriver Enter(SavedGame save) => GameDriver.Start(save, new() { Scene = Scene });

    public static Building Venue(int id) => Game.Instance.CasinoBuildings.First(building => building.configId == id);

    public static void Visit(this GameDriver game, int id)
    {
        game.Wait(1);
        game.TapWorld(Venue(id).Object);
        game.Settle();
    }

    /// <summary>
    /// Skips the welcome and checks its order: the preference must be absent while the dialogue
    /// shows, and appears after the skip.
    /// </summary>
    public static void HearWelcome(this GameDriver game)
    {
        game.Until(() => Game.Instance.Dialog.IsOnStage);
        Assert.False(Preferences.Contains("CasinoDialogue"));
        game.Tap(Game.Instance.DialoguePanel.m_Btn_Skip);
        game.Until(() => Preferences.Contains("CasinoDialogue"));
    }
}
