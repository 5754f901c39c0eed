/*
 * Each picture here shows the answer to a tap on a control. Tapped handles widgets: it opens the
 * way, settles, looks the control up, taps it and waits 0.3 seconds. Touched does the same for
 * buildings and nodes of the world, which are reached through a delegate instead of a widget.
 * Saves, openers and controls are all passed as functions, because the panels hang off the running
 * Game.Instance and can be read only once the shot has started its own game. Shots of the
 * adventure, casino and rift also name a scene, and the accessors for those panels rely on it.
 */
using Driftport.Client.Combat;
using Driftport.Client.Core;
using Driftport.Client.Roguelike;
using Driftport.Client.UI;
using Driftport.Driver;
using Driftport.Engine.UI;
using Driftport.Model;

namespace Driftport.Tools.Shots;

/// <summary>Controls that can only refuse, each just after a tap has said why.</summary>
internal static class ControlShots
{
    /// <summary>
    /// Read anew on each use, since every shot starts its own game; a panel kept in a field would
    /// belong to an earlier one.
    /// </summary>
    private static UI_Panel_Main Root => Game.Instance.Pass!.UI;

    /// <summary>
    /// Building the list starts no game. The delegates run later, inside GameShot.Take, so a wrong
    /// index or a missing panel shows up only when that shot is taken.
    /// </summary>
    public static IEnumerable<IShot> All() =>
    [
        Tapped("dock", () => Saves.OnStage(1), () => Root.m_Btn_Function_2),
        Tapped("battle", () => Saves.OnStage(1), () => Root.m_Btn_Battle),
        Tapped("adventure", () => Saves.OnStage(2), () => Adventure.m_Btn_PvP, "SceneAdventure"),
        Tapped("patrol", FirstWin, () => Adventure.m_Btn_AdvItem, "SceneAdventure"),
        Tapped("casino-store", Saves.Gambler, () => Casino.m_Btn_Function_5, "Pass_Activity_1"),
        Tapped("free-recruits", Shopper, () => Root.m_Panel_Store.m_Btn_ADSDraw10, open: game =>
        {
            // The count is edited before the store is opened, so the panel is opened on the
            // changed value.
            game.Edit(context => context.Sheet.Ad(AdIds.Draw10).PlayNum = 0);
            game.Tap(Root.m_Btn_Function_5);
        }),
        Tapped("hero-ship", ShipStillLocked, () => Root.m_Panel_HeroInfo.m_Btn_LvUp, open: game => OpenHero(game, "1003")),
        Tapped("hero-stars", TopStars, () => Root.m_Panel_HeroInfo.m_Btn_Star, open: game =>
        {
            // OpenHero ends by settling, so the detail is ready for StarBtn, which in turn brings
            // up the page that holds m_Btn_Star.
            OpenHero(game, "1001");
            game.Tap(Root.m_Panel_HeroInfo.StarBtn);
        }),
        Tapped("mail-delete", () => Saves.OnStage(2), () => Root.m_Panel_Mail.m_List_Mail.m_Btn_GetAll, open: game =>
            game.Tap(Root.m_List_SocialFunction.Children[0])),
        Tapped("pack", Saves.MidGame, () => FirstPack, open: game =>
        {
            // The store has to be open before its third entry can be tapped, and FirstPack is
            // looked up only after both taps.
            game.Tap(Root.m_Btn_Function_5);
            game.Tap(Root.m_Panel_Store.m_List_Store.Children[2]);
        }),
        Tapped("arena-count", () => Saves.MidGame().InArena(), () => Adventure.m_Panel_PvP.m_Btn_PvP, "SceneAdventure",
            game =>
            {
                // The panel is opened before the clock moves, so the arena's end passes while the
                // panel is already on screen. The skip is the whole span from Saves.Epoch to that
                // end, not the time left at this moment.
                game.OpenArena();
                game.Skip(Game.Tables.Battle_System.ArenaEnd(Saves.Epoch) - Saves.Epoch);
            }),
        Tapped("boss-count", Saves.MidGame, () => Adventure.m_Panel_Boss.m_Btn_BossBattle, "SceneAdventure", game =>
        {
            // Same order as for the arena: open first, then skip to the end of the boss's time.
            game.OpenBoss();
            game.Skip(Game.Tables.Battle_System.BossEnd(Saves.Epoch) - Saves.Epoch);
        }),
        Tapped("idle-video", Saves.MidGame, () => Adventure.m_Panel_AdvIdle.m_Btn_Adv, "SceneAdventure", game =>
        {
            game.Edit(context => context.Sheet.Ad(AdIds.AdvIdle).PlayNum = 0);
            game.Tap(Adventure.m_Btn_AdvItem);
        }),
        Tapped("picker-full", FullTroop, () => Picker.CardOf(Game.Tables.FindUnit("1006")), open: game =>
            game.OpenBattle()),
        Tapped("recruit", () => Saves.MidGame().Before(RougeEventType.hero), () => Rift.m_Panel_RougeHero.m_Btn_Chose,
            "RougeBattleDesert", game => new RunPlayer(game).Open(RougeEventType.hero)),
        Tapped("card-house-arrow", Saves.Gambler, () => Casino.m_Panel_ActivityBuild.m_Btn_Left, "Pass_Activity_1",
            game => VisitCasino(game, 902)),
        Tapped("slot-close", Spinner, () => Casino.m_Panel_SlotMain.m_Btn_Close, "Pass_Activity_1", game =>
        {
            // The slot panel must be open before its draw button can be tapped. Spinner supplies
            // 10 slot tokens for the draw, and the close button is tapped only afterwards, by
            // Tapped.
            VisitCasino(game, 901);
            game.Tap(Casino.m_Panel_SlotMain.m_Btn_Draw);
        }),
        Tapped("total-level", () => Saves.OnStage(1).WithBuilding(101, 18).WithBuilding(102, 1),
            () => Root.m_Panel_Unlock.m_Btn_LvUnLock, open: _ => Root.TouchBuilding(Game.Instance.Buildings[2])),
        Touched("lot-fought", () => Saves.OnStage(2), () =>
            Game.Instance.Port!.TouchBuilding(Game.Instance.Buildings[^1])),
        Touched("lot", Saves.MidGame, () => Game.Instance.Port!.TouchBuilding(Game.Instance.Buildings[^1])),
        Touched("casino-lot", () => Saves.OnStage(5), () =>
            Game.Instance.Port!.TouchBuilding(Game.Instance.CasinoBuildings[^1]), "Pass_Activity_1"),
        Touched("rift-node", Saves.MidGame, () => Rouge.Instance.ShowRougeEventNode(
            Rouge.Instance.RougeEventNodes.First(node => node.State == TileState.Pending)), "RougeBattleDesert"),
    ];

    /// <summary>
    /// Takes the first pack of the second group. Both lists are indexed without a check, so this
    /// works only after the opener has brought up the right page of the store.
    /// </summary>
    private static Widget FirstPack => Root.m_Panel_Store.m_Panel_Money.m_List_MoneyGift.ChildAt<UI_List_GetMoney>(1)
        .m_List_Money.Children[0];

    private static UI_Panel_HeroBattleChoice Picker => Battle.Instance.UI.m_Panel_HeroList;

    /// <summary>
    /// The null check is waived here and in the two accessors below, so a shot that uses one
    /// without naming its scene fails with a null reference.
    /// </summary>
    private static UI_Panel_Adv Adventure => Game.Instance.Adv!.UI;

    private static UI_Panel_ActivityMain Casino => Game.Instance.Casino!.UI;

    private static UI_Panel_Rouge Rift => Game.Instance.Rouge!.UI;

    /// <summary>The first stage, after the first win has started the patrol.</summary>
    private static SavedGame FirstWin() => Saves.OnStage(1).With(player => player.system.Idlebegin = true);

    /// <summary>
    /// Heroes 1001 to 1005 fill the troop, and the shot then taps 1006, who is not among them.
    /// Adding 1006 here would change what the tap means.
    /// </summary>
    private static SavedGame FullTroop() => Saves.MidGame().WithTroop(0, "1001", "1002", "1003", "1004", "1005");

    private static SavedGame Spinner() => Saves.Gambler().WithItem(ItemIds.SlotToken, 10);

    private static SavedGame Shopper() => Saves.MidGame().WithItem(ItemIds.DrawTicket, 3);

    /// <summary>Early in stage 2, with a hero as high as the ship lets it go before she is back.</summary>
    private static SavedGame ShipStillLocked() =>
        Saves.OnStage(2).WithHero("1003", Saves.Tables.Ship_Config[0].Initiallevel).WithItem(ItemIds.Experience, 500);

    /// <summary>Juno with every star that her quality has.</summary>
    private static SavedGame TopStars() => Saves.MidGame().With(player =>
    {
        // Last goes by table order, so the rows of a quality must stand in rising order of stars.
        // The hero gets one more than the last row: if that row had Star 9, she would get 10, for
        // which her quality has no row.
        var quality = Saves.Tables.Hero_Config.First(hero => hero.ID == "1001").quality;
        player.heroes.First(hero => hero.ID == "1001").Star =
            Saves.Tables.Star_config.Last(row => row.quality == quality).Star + 1;
    });

    /// <summary>Opens the way to a control, taps it (a locked feature's cover), and waits for what the tap says.</summary>
    private static GameShot Tapped(
        string name, Func<SavedGame> save, Func<Widget> control, string? scene = null, Action<GameDriver>? open = null) =>
        new($"controls-{name}", save, game =>
        {
            // The control is looked up only after the opener and the settling, because opening a
            // panel may be what creates it.
            open?.Invoke(game);
            game.Settle();
            var widget = control();
            // A feature button with a lock cover is tapped on the cover. A widget of another kind,
            // or a feature button whose m_Locked is null, is tapped itself.
            game.Tap((widget as IFeatureButton)?.m_Locked ?? widget);
            game.Wait(0.3f);
        })
        {
            Options = new() { Scene = scene },
        };

    /// <summary>What answers a tap on a building or a node of the world, and what it says.</summary>
    private static GameShot Touched(string name, Func<SavedGame> save, Action touch, string? scene = null) =>
        new($"controls-{name}", save, game =>
        {
            // The touch calls the game's own handler directly, so it needs no place on the screen,
            // but the scene must have settled first.
            game.Settle();
            touch();
            game.Wait(0.3f);
        })
        {
            Options = new() { Scene = scene },
        };

    private static void VisitCasino(GameDriver game, int id)
    {
        // Openers run before the first Settle in Tapped, so the scene gets a second of its own
        // before the building is tapped.
        game.Wait(1);
        game.TapWorld(Game.Instance.CasinoBuildings.First(building => building.configId == id).Object);
        game.Settle();
    }

    private static void OpenHero(GameDriver game, string id)
    {
        game.Tap(Root.m_Btn_Function_2);
        game.Settle();
        var list = Root.m_Panel_HeroList;
        // The hero's card may be in either list, so both are searched. Single throws when the card
        // is missing or appears twice, which stops the shot instead of opening the wrong hero.
        game.Tap(list.m_List_Battle.Children.Concat(list.m_List_Hero.Children).Cast<UI_Btn_Hero>()
            .Single(card => card.HeroID == id));
        game.Settle();
    }
}
