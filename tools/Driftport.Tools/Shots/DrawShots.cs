/*
 * Three builders make most of these pictures. Reveal starts a draw and waits a given number of
 * seconds, which picks the phase of the animation; Chests opens the chest panel and runs an
 * optional step; Hangar opens the ship panel and taps a chain of widgets. Options changed through
 * a with expression alter only the screen's height, not what is played.
 */
using Driftport.Client.Core;
using Driftport.Client.UI;
using Driftport.Driver;
using Driftport.Engine.UI;
using Driftport.Model;
using static Driftport.Engine.Current;

namespace Driftport.Tools.Shots;

/// <summary>The hero draw, the chests with their compare box, the ship and its hangar.</summary>
internal static class DrawShots
{
    private static UI_Panel_Main Root => Game.Instance.Pass!.UI;

    private static UI_Panel_StarShip Ship => Root.m_Panel_StarShip;

    public static IEnumerable<IShot> All() =>
    [
        Reveal("opening", 10, seconds: 1.5f),
        Reveal("turning", 10, seconds: 6.7f),
        Reveal("one", 1, seconds: 4),
        Reveal("ten", 10, seconds: 13.5f),
        new GameShot("draw-newcomers", () => Saves.OnStage(3).WithItem(ItemIds.DrawTicket, 10), game =>
        {
            // This save lacks some of the crew, so the draw can bring windows for new heroes.
            // Their number depends on who is new, so the loop closes windows until none is left.
            Recruit(game, 10);
            game.Tap(Root.m_Panel_GetHero.m_Btn_Confirm);
            game.Wait(1);
            while (Stage.HasModalWindow)
                game.TapOutside();
            game.Wait(1);
        }),
        Chests("closed", Saves.MidGame),
        Chests("tall", () => Saves.OnStage(4)) with { Options = new() { Height = 1560 } },
        Chests("burst", () => Saves.MidGame().With(player => player.system.ChestPoint = 260), game =>
        {
            // The fourth chest is chosen before the open button is pressed, and a fixed wait then
            // catches the burst under way.
            game.Tap(Root.m_Panel_Draw.m_List_Chest.Children[3]);
            game.Tap(Root.m_Panel_Draw.m_Btn_OpenChest);
            game.Wait(1.2f);
        }),
        Chests("first-piece", () => Saves.MidGame().WithServer(context => context.Grant("weapon_3", 1))),
        Chests("compare", () => Fitted().WithServer(context => context.Grant("core_5", 1))),
        Hangar("level"),
        Hangar("tall") with { Options = new() { Height = 1560 } },
        Hangar("skill", () => Ship.m_Btn_ShipSkill),
        Hangar("equipment", () => Ship.m_Panel_Equip.m_List_Equip.Children[0]),
        Hangar("choice", () => Ship.m_Btn_ChangeStarShip),
        Hangar("locked", () => Ship.m_Btn_ChangeStarShip, () => Root.m_Panel_ChangeShip.m_List_StarShip.Children[2]),
    ];

    /// <summary>
    /// Replaces the player's equipment outright. The compare shot depends on core_2 being fitted,
    /// since it then grants core_5 for the two to be set side by side.
    /// </summary>
    private static SavedGame Fitted() => Saves.MidGame().With(player => player.equips =
    [
        new() { ID = "weapon_4", Type = EquipType.武器, Lv = 21, Allcrit = 0.06, Allpierce = 0.03 },
        new() { ID = "core_2", Type = EquipType.核心, Lv = 18 },
        new() { ID = "engine_3", Type = EquipType.引擎, Lv = 19 },
    ]);

    /// <summary>The whole crew is aboard, so no new hero's window interrupts.</summary>
    private static GameShot Reveal(string name, int count, float seconds) => new($"draw-{name}", Saves.Late, game =>
    {
        Recruit(game, count);
        game.Wait(seconds);
    });

    /// <summary>
    /// Calls the draw directly instead of tapping through the store, and awaits it, so a caller's
    /// waiting time counts from the finished call.
    /// </summary>
    private static void Recruit(GameDriver game, int count) =>
        game.Await(Game.Instance.Pass!.DrawHero(ItemIds.DrawTicket, count, Game.Tables.HeroStoreConfig[0].DrawID));

    private static GameShot Chests(string name, Func<SavedGame> save, Action<GameDriver>? then = null) =>
        new($"chests-{name}", save, game =>
        {
            game.Tap(Root.m_Btn_Function_3);
            game.Settle();
            then?.Invoke(game);
        });

    private static GameShot Hangar(string name, params Func<Widget>[] taps) => new($"ship-{name}", Fitted, game =>
    {
        game.Tap(Root.m_Btn_Function_1);
        // Each target is looked up only when its turn comes, because a later one may lie in a
        // panel that the tap before it opens. With no targets the ship panel itself is the
        // picture.
        foreach (var target in taps)
            game.Tap(target());
        game.Settle();
    });
}
