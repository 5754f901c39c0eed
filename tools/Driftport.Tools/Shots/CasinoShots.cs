/*
 * Yields shots of the casino scene and its panels. Shot fetches the main screen, passes it to the
 * script and then waits, so most scripts only need to make their taps. Slot builds on it for the
 * slot machine, which it opens by visiting building 901. FirstVisit, Built and Champion prepare
 * the saves that the scripts rely on.
 */
using Driftport.Client.Core;
using Driftport.Client.UI;
using Driftport.Driver;
using Driftport.Model;

namespace Driftport.Tools.Shots;

/// <summary>The casino and each of its panels.</summary>
internal static class CasinoShots
{
    private const string Scene = "Pass_Activity_1";

    public static IEnumerable<IShot> All()
    {
        // Built without the local Shot, since this picture is not taken in the casino's scene and
        // has no casino screen to fetch.
        yield return new GameShot("casino-shuttle", Saves.Gambler, game => game.Wait(1));
        yield return Shot("arrival", FirstVisit, (game, _) => game.Wait(0.6f));
        yield return Shot("welcome", FirstVisit, (game, _) => game.Until(() => Game.Instance.Dialog.IsOnStage));
        // The usual wait is added to the script's own, so this is taken 22.5 seconds in.
        yield return Shot("new", () => Saves.OnStage(5), (game, _) => game.Wait(21));
        yield return Shot("built", Built, (game, _) => game.Wait(61));
        yield return Shot("building", Saves.Gambler, (game, _) => Visit(game, 902));
        yield return Shot("unlock", Saves.Gambler, (game, _) => Visit(game, 904));
        yield return Shot("slot", Saves.Gambler, (game, _) => Visit(game, 901));
        // The options are replaced whole, so the scene must be named again beside the new height.
        yield return Shot("slot-tall", Built, (game, _) => Visit(game, 901)) with
        {
            Options = new() { Scene = Scene, Height = 1560 },
        };
        yield return Slot("rules", (game, slot) => game.Tap(slot.m_Btn_Tips));
        // The short wait catches the reels in motion, where the four seconds of the prize shot let
        // them finish.
        yield return Slot("turning", (game, slot) => game.Tap(slot.m_Btn_Draw), seconds: 0.15f);
        yield return Slot("jackpot", RollUntilJackpot);
        yield return Slot("prize", (game, slot) => game.Tap(slot.m_Btn_Draw), seconds: 4);
        yield return Shot("heroes", Saves.Gambler, (game, ui) => game.Tap(ui.m_Btn_Function_2));
        yield return Shot("hero", Saves.Gambler, (game, ui) =>
        {
            game.Tap(ui.m_Btn_Function_2);
            game.Tap(ui.m_Panel_Hero.m_List_Hero.Children[1]);
        });
        yield return Shot("hero-top", () => Saves.Gambler().WithHero("2001", 100), (game, ui) =>
        {
            Visit(game, 902);
            game.Tap(ui.m_Panel_ActivityBuild.m_Btn_ChangeHero);
            game.Tap(ui.m_Panel_HeroInfo.m_Btn_Skill);
        });
        yield return Shot("skills", Built, (game, ui) => game.Tap(ui.m_Btn_Function_3));
        yield return Shot("road", Built, (game, ui) => game.Tap(ui.m_Btn_Info));
        yield return Shot("top", Champion, (game, _) => game.Wait(1));
        yield return Shot("road-top", Champion, (game, ui) => game.Tap(ui.m_Btn_Info));
        yield return Shot("ranking", Built, (game, ui) => game.Tap(ui.m_Panel_Player.m_n12));
        yield return Shot("boost", Saves.Gambler, (game, ui) => game.Tap(ui.m_Btn_Function_4));
        yield return Shot("quest", Saves.Gambler, (game, ui) =>
            game.Tap(ui.m_Panel_QuestList.m_List_Quest.Children[1]));
    }

    private static SavedGame FirstVisit()
    {
        var save = Saves.OnStage(5);
        // Without this stored mark the game treats the visit as the first and opens its dialogue,
        // which the welcome shot waits for.
        save.Preferences.Delete("CasinoDialogue");
        return save;
    }

    private static SavedGame Built() => Saves.Gambler()
        .WithBuilding(901, 30)
        .WithBuilding(904, 20)
        .WithBuilding(905, 4)
        .WithHero("2004", 12)
        .WithItem(ItemIds.CasinoBadge, 4000)
        .WithItem("skill_chip", 9)
        .With(player =>
        {
            player.casinos.RankRoadGotNum = 2;
            // Pairs the skills with the levels in order: the first gets 10, the second 3, the
            // third 7 and the fourth 0. Zip stops at the shorter side, so further skills keep
            // their level.
            foreach (var (skill, level) in player.activePassSkillLvs.Zip([10, 3, 7, 0]))
                skill.Lv = level;
        });

    /// <summary>Far past the last step of the rank road, with every step claimed.</summary>
    private static SavedGame Champion() => Built()
        .WithItem(ItemIds.CasinoBadge, 80 * Saves.Tables.Slot_RoadRewardConfig[^1].NeedPoint)
        .With(player => player.casinos.RankRoadGotNum = Saves.Tables.Slot_RoadRewardConfig[^1].id);

    /// <summary>
    /// Taps the building in the world, so the view must already show it. An id that the casino
    /// lacks fails here.
    /// </summary>
    private static void Visit(GameDriver game, int id) =>
        game.TapWorld(Game.Instance.CasinoBuildings.First(building => building.configId == id).Object);

    /// <summary>
    /// Draws until the outcome is a jackpot, with no limit on the number of draws, and returns
    /// while the jackpot is still showing. After any other outcome it waits for the roll to finish
    /// and hides the reward, which would otherwise be in the way of the next tap.
    /// </summary>
    private static void RollUntilJackpot(GameDriver game, UI_Panel_SlotMain slot)
    {
        while (true)
        {
            game.Tap(slot.m_Btn_Draw);
            // Relies on the tap having already turned the page to "turning"; any other page is
            // taken as the outcome.
            game.Until(() => slot.m_Roll.Page != "turning");
            if (slot.m_Roll.Page == "jackpot")
                return;

            game.Until(() => !slot.Rolling);
            Game.Instance.Reward.Hide();
        }
    }

    /// <summary>
    /// The machine gets a second to open before the script plays, and the given seconds pass after
    /// it.
    /// </summary>
    private static GameShot Slot(string name, Action<GameDriver, UI_Panel_SlotMain> play, float seconds = 0.5f) =>
        Shot($"slot-{name}", Built, seconds: seconds, play: (game, ui) =>
        {
            Visit(game, 901);
            game.Wait(1);
            play(game, ui.m_Panel_SlotMain);
        });

    /// <summary>
    /// The screen is fetched when the shot is played, not when it is listed. The wait comes after
    /// the script, so it sets how far the last tap's effect has gone.
    /// </summary>
    private static GameShot Shot(
        string name, Func<SavedGame> save, Action<GameDriver, UI_Panel_ActivityMain> play, float seconds = 1.5f) =>
        new($"casino-{name}", save, game =>
        {
            play(game, game.Screen<UI_Panel_ActivityMain>());
            game.Wait(seconds);
        })
        {
            Options = new() { Scene = Scene },
        };
}
