/*
 * Lists tap sequences as data: each inner array is one route, and each step is an action that
 * takes the running game. PanelMeter goes back to the base before a route, runs its steps in order
 * and lets the game settle after each, so a step can count on the panel that the step before it
 * opened. Widgets are looked up only when their step runs.
 */
using Driftport.Client.Core;
using Driftport.Client.UI;
using Driftport.Driver;
using Driftport.Engine.UI;

namespace Driftport.Tools.Bench;

/// <summary>The taps that lead from the base to each of its panels.</summary>
internal static class PanelRoutes
{
    /// <summary>
    /// Read anew at each use, so a step finds the panel of the pass that is current when it taps.
    /// It needs a pass to be loaded.
    /// </summary>
    private static UI_Panel_Main Main => Game.Instance.Pass!.UI;

    private static UI_Panel_PlayerInfo Profile => Game.Instance.PlayerInfo.Content;

    /// <summary>
    /// Several routes pick list entries by position, such as Children[2], so a change to this save
    /// can make a step tap another entry or find none.
    /// </summary>
    public static SavedGame Save() => Saves.MidGame().WithItem("shard_1008", 100);

    /// <summary>Each route starts on the bare base.</summary>
    public static Action<GameDriver>[][] All() =>
    [
        [game => TapBuilding(game, 0), Tap(() => Main.m_Panel_Building.m_Btn_ChangeHero)],
        [game => TapBuilding(game, 3)],
        [Tap(() => Main.m_Btn_Function_1), Tap(() => Main.m_Panel_StarShip.m_Btn_ShipSkill)],
        [Tap(() => Main.m_Btn_Function_1), Tap(() => Main.m_Panel_StarShip.m_Btn_ChangeStarShip)],
        [
            Tap(() => Main.m_Btn_Function_2),
            Tap(() => Main.m_Panel_HeroList.m_List_Battle.Children[0]),
            Tap(() => Main.m_Panel_HeroInfo.StarBtn),
            Tap(() => Main.m_Panel_HeroInfo.m_List_FunctionBtn.Children[2]),
        ],
        [
            Tap(() => Main.m_Btn_Function_2),
            Tap(() => Main.m_Panel_HeroList.m_List_Battle.Children[1]),
            Tap(() => Main.m_Panel_HeroInfo.m_Btn_Tips),
        ],
        [Tap(() => Main.m_Btn_Function_4)],
        [Tap(() => Main.m_Btn_Function_5), Tap(() => Main.m_Panel_Store.m_Panel_HeroStore.m_Btn_Tips)],
        [
            Tap(() => Main.m_Btn_Function_5),
            Tap(() => Main.m_Panel_Store.m_List_Store.Children[1]),
            Tap(() => Main.m_Panel_Store.m_List_Store.Children[2]),
        ],
        [
            Tap(() => Main.m_List_SocialFunction.Children[0]),
            Tap(() => Main.m_Panel_Mail.m_List_Mail.m_List_mail.Children[0]),
        ],
        [Tap(() => Main.m_List_SocialFunction.Children[1])],
        [Tap(() => Main.m_List_SocialFunction.Children[2])],
        [Tap(() => Main.m_Btn_7Day)],
        [Tap(() => Main.m_Btn_Reward)],
        [Tap(() => Main.m_Panel_QuestList.m_List_Quest.Children[0])],
        [Tap(() => Main.m_Panel_Player.m_Btn_Player), Tap(() => Profile.m_Btn_ChangeName)],
        [Tap(() => Main.m_Panel_Player.m_Btn_Player), Tap(() => Profile.m_Btn_ChangePlayerImg)],
        [Tap(() => Main.m_Panel_Player.m_Btn_Player), Tap(() => Profile.m_Btn_ChangeLanguage)],
        [Tap(() => Main.m_Panel_Player.m_Btn_Player), Tap(() => Profile.m_Btn_Settings)],
        [Tap(() => Main.m_Btn_Function_3), Tap(() => Main.m_Panel_Draw.m_Btn_Tips)],
        [
            Tap(() => Main.m_Btn_Function_5),
            Tap(() => Main.m_Panel_Store.m_List_Store.Children[0]),
            Tap(() => Main.m_Panel_Store.m_Btn_Draw10),
            game => new QuestFollower(game).MeetRecruits(),
        ],
        [Tap(() => Main.m_Btn_Function_3), Tap(() => Main.m_Panel_Draw.m_Btn_OpenChest)],
    ];

    /// <summary>
    /// Takes a function and not a widget, because the whole table is built before the first tap. A
    /// widget passed directly would be looked up while the panel that holds it may not have been
    /// filled yet.
    /// </summary>
    private static Action<GameDriver> Tap(Func<Widget> target) => game => game.Tap(target());

    /// <summary>
    /// Buildings stand in the scene and are no widgets, hence TapWorld. The stage must have a
    /// building at this index, as the lookup is not checked for null.
    /// </summary>
    private static void TapBuilding(GameDriver game, int index) =>
        game.TapWorld(Game.Instance.StageBuilding(index)!.Object);
}
