namespace Driftport.Client.UI;

/// <summary>The ways out of a battle scene.</summary>
public static class BattleExits
{
    /// <summary>The map that the battle's mode is played from.</summary>
    public static string MapScene =>
        Battle.BattleMode == BattleMode.rouge ? Game.Instance.RougeSceneName : Game.Instance.AdventureSceneName;

    /// <summary>Makes a button change the scene, once.</summary>
    public static void LeadsTo(this Widget button, Func<string> scene) => button.Clicked.Set(() =>
    {
        // The whole screen too, or a second button could start the fight or another change while the scene fades.
        button.Touchable = false;
        Game.Instance.Battle?.UI.Touchable = false;
        return SceneLoader.LoadScene(scene());
    });
}
