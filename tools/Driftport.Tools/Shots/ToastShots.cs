/*
 * Takes pictures of short messages over the base, a building's panel, the profile, the reward
 * window and the boss page. Most shots bring the message about by a real refusal, through a lack
 * of means or a refused request, and the others show a fixed tip by hand. Over plays the steps and
 * waits briefly, so that the message is still on screen when the picture is taken.
 */
using Driftport.Client.Core;
using Driftport.Client.UI;
using Driftport.Driver;
using Driftport.Engine.Time;
using Driftport.Model;

namespace Driftport.Tools.Shots;

/// <summary>A refusal or a "not enough" over each kind of window, where it must leave titles and buttons free.</summary>
internal static class ToastShots
{
    private static UI_Panel_Main Root => Game.Instance.Pass!.UI;

    /// <summary>A text of the game's own, in the language of the picture.</summary>
    private static string Tip => Game.Tables.System_Tips.tips18;

    public static IEnumerable<IShot> All()
    {
        yield return Over("toasts-base", Saves.MidGame, _ => Game.Instance.TipsShow(Tip).Forget());
        // With no gold at all, the tap on the upgrade button cannot be paid for.
        yield return Over("toasts-building", () => Saves.OnStage(1).WithItem(ItemIds.Gold, 0), game =>
        {
            OpenBuilding(game, 101);
            game.Tap(Root.m_Panel_Building.m_Btn_LevelUp);
        });
        yield return Over("toasts-building-refused", () => Saves.OnStage(1).WithItem(ItemIds.Gold, 1e9), game =>
        {
            OpenBuilding(game, 101);
            // The save has gold enough, so the refusal has to come from the network. It is set up
            // before the tap, which sends the request.
            game.Network.Refuse("BuildingUp");
            game.Tap(Root.m_Panel_Building.m_Btn_LevelUp);
        });
        yield return Over("toasts-rename", Renamed, game =>
        {
            game.Tap(Root.m_Panel_Player.m_Btn_Player);
            var profile = Game.Instance.PlayerInfo.Content;
            game.Tap(profile.m_Btn_ChangeName);
            // The name is typed before the confirming tap, so that what stands in the way is the
            // price and not an empty field.
            game.Type(profile.m_Panel_ChangeName.m_T_PlayerID, "Skipper");
            game.Tap(profile.m_Panel_ChangeName.m_changeName);
        });
        yield return Over("toasts-reward", Saves.MidGame, _ =>
        {
            PopupShots.Reward(Game.Instance, 8);
            // Ends the reveal at once, so that the tip appears over a full window and not over one
            // still filling.
            Game.Instance.Reward.Content.ShowAllRewardsInstantly();
            Game.Instance.TipsShow(Tip).Forget();
        });
        yield return new GameShot("toasts-boss-closed", Saves.MidGame, game =>
        {
            // The difference is the time from the saves' epoch to the end of the boss's period, so
            // the skip brings the game to the moment of closing. It must come before the page is
            // opened and the battle tapped.
            game.Skip(Saves.Tables.Battle_System.BossEnd(Saves.Epoch) - Saves.Epoch);
            var page = game.OpenBoss();
            game.Tap(page.m_Btn_BossBattle);
            game.Wait(0.5f);
        })
        {
            Options = new() { Scene = "SceneAdventure" },
        };
    }

    /// <summary>Renamed once already, which was free, and with no diamonds for the next time.</summary>
    private static SavedGame Renamed() =>
        Saves.MidGame().WithItem(ItemIds.Diamond, 0).With(player => player.system.FreeChangeName = false);

    /// <summary>
    /// Turns the camera to the building, then touches it through the main panel, and waits for the
    /// panel to open before the caller taps in it. First throws if the stage has no building with
    /// that id.
    /// </summary>
    private static void OpenBuilding(GameDriver game, int id)
    {
        var building = Game.Instance.Buildings.First(candidate => candidate.configId == id);
        Game.Instance.LookAtBuilding(building);
        Root.TouchBuilding(building);
        game.Wait(1);
    }

    /// <summary>
    /// The wait is counted from the end of the steps, so a step that waits after causing its
    /// message would use up some of the message's time.
    /// </summary>
    private static GameShot Over(string name, Func<SavedGame> save, Action<GameDriver> play) => new(name, save, game =>
    {
        play(game);
        game.Wait(0.4f);
    });
}
