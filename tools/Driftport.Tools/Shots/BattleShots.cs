/*
 * Yields shots of the battle scene, each a save and a script that stops the fight at a chosen
 * moment. Begin opens a battle and starts it, and UntilBlow, Crowd and Ultimate then carry it to
 * the instant worth showing, while End forces a result. Shot supplies the usual mid-game save at
 * battle 8, and LaterFight a late save with the battle's own scene. Replies and refusals are given
 * to game.Network before the fight, so that they are in place when the game asks.
 */
using Driftport.Client.Combat;
using Driftport.Client.Core;
using Driftport.Driver;
using Driftport.Model;

namespace Driftport.Tools.Shots;

/// <summary>The battle scene from the formation to each of its ends, in every look.</summary>
internal static class BattleShots
{
    public static IEnumerable<IShot> All()
    {
        yield return Shot("prepare", game => game.OpenBattle());
        yield return Shot("edit", game => game.OpenBattle(to: BattlePlayLoadTo.edit));
        yield return Shot("opening", game =>
        {
            game.OpenBattle();
            game.Tap(game.BattleScreen.m_Btn_StartBattle);
            game.Wait(0.4f);
        });
        yield return Shot("action", game => UntilBlow(game, Begin(game)));
        yield return Shot("numbers", game => Crowd(game, Begin(game)));
        // The id also finds the battle's row, at id - 1: battle 39 is read from index 38. This
        // holds as long as the table's ids run from 1 without a gap.
        yield return LaterFight("frost", battleId: 39);
        // The copy replaces the options whole, so whatever else a shot of this kind may need has
        // to be set here again.
        yield return LaterFight("spore", battleId: 46) with { Options = new() { Height = 1560 } };
        yield return Shot("ultimate", game => Ultimate(game, Begin(game).Heroes[1]));
        yield return Shot("ship-skill", game => Ultimate(game, Begin(game).Ship!));
        yield return Shot("boss-prepare", game => game.OpenBattle(BattleMode.boss));
        yield return Shot("boss", game => UntilBlow(game, Begin(game, BattleMode.boss)));
        yield return Shot("arena", game =>
        {
            // The rival has to be ready before Begin, which opens the battle that asks for one.
            game.Network.Answer("PvP", SparringRival.Of(game.Player, 15));
            UntilBlow(game, Begin(game, BattleMode.pvp));
        });
        yield return Shot("pause", game =>
        {
            Begin(game);
            game.Tap(game.BattleScreen.m_Panel_BattleStart.m_Btn_Back);
            game.Wait(0.6f);
        });
        yield return Shot("victory", game => End(game, win: true));
        yield return Shot("victory-lap", game =>
        {
            // Moves the player to the table's last battle before the fight opens, so that the
            // victory is won with no later battle in the table.
            game.Edit(context => context.Player.system.BattleId = Saves.Tables.Battle_Config[^1].id);
            End(game, win: true);
        });
        yield return Shot("defeat", game => End(game, win: false));
        yield return new GameShot(
            "battle-defeat-shipless",
            () => Saves.OnStage(2).AtBattle(1),
            game => End(game, win: false));
        yield return Shot("refused", game =>
        {
            game.Network.Refuse("GotoNextBattlePass");
            End(game, win: true);
        });
        yield return Shot("building-freed", game =>
        {
            // A static field carries the building's battle into the fight, so it must be set
            // before End opens one in building mode. It belongs to the class and not to this game,
            // so it outlives the script unless something else changes it.
            Battle.BuildingBattleConfig = Saves.Tables.Battle_Building[0];
            game.Network.Answer("UnlockBuildingByBattle", game.Player);
            End(game, win: true, BattleMode.building);
        });
        yield return Shot("boss-end", game =>
        {
            // The reply carries its own reward of 40 diamonds, so the picture does not depend on
            // how much damage the fight did before it was decided.
            Draw[] reward = [new() { id = ItemIds.Diamond, num = 40 }];
            var reply = new RewardData { playerData = game.Player, reward = reward };
            game.Network.Answer("SaveBossDamageGetReward", reply);
            UntilBlow(game, Begin(game, BattleMode.boss));
            game.DecideFight(win: false);
        });
    }

    private static GameShot Shot(string name, Action<GameDriver> play) =>
        new($"battle-{name}", () => Saves.MidGame().AtBattle(8), play);

    /// <summary>A fight of a later region, on its own ground and with a crew that can stand it.</summary>
    private static GameShot LaterFight(string look, int battleId) => new(
        $"battle-action-{look}",
        () => Saves.Late().AtBattle(battleId),
        game => UntilBlow(game, Begin(game, scene: Saves.Tables.Battle_Config[battleId - 1].BattleScene)));

    /// <summary>
    /// Opens the battle and starts the fight, in that order, and hands back the battle so that a
    /// script can watch its state.
    /// </summary>
    private static Battle Begin(GameDriver game, BattleMode mode = BattleMode.normal, string scene = "SceneBattle")
    {
        var battle = game.OpenBattle(mode, scene);
        game.StartFight();
        return battle;
    }

    /// <summary>
    /// Stops just after a hit on the enemy. The total is noted once turn 2 has come, so blows of
    /// the first turn do not count: from 900 noted, the wait ends at the first frame that shows
    /// less.
    /// </summary>
    private static void UntilBlow(GameDriver game, Battle battle)
    {
        game.Until(() => battle.Turn == 2);
        var health = battle.enemyTotalHp;
        game.Until(() => battle.enemyTotalHp < health);
        game.Wait(0.1f);
    }

    /// <summary>Hits and heals that land together, on the units nearest the sides and the top.</summary>
    private static void Crowd(GameDriver game, Battle battle)
    {
        game.Wait(0.3f);
        var camera = Game.Instance.mainCamera;
        // The list is fixed here, so the picks below compare the same living units. With no unit
        // alive, MinBy would give null and the loop would fail.
        var units = battle.AllUnitsNoShip.Where(unit => unit.IsAlive).ToList();
        Hero[] struck =
        [
            units.MinBy(unit => camera.ToScreen(unit.Object.Position).X)!, units.MaxBy(unit => camera.ToScreen(unit.Object.Position).X)!,
            units.MinBy(unit => camera.ToScreen(unit.Object.Position).Y)!,
        ];
        // One unit can be both the leftmost and the topmost, and without this it would get its
        // numbers twice.
        foreach (var unit in struck.Distinct())
        {
            var wound = unit.Point(Hero.WoundBone);
            unit.ShowNumber(battle.damageNumbersCritical, wound, 24_518);
            // Heals are passed as negative amounts and damage as positive ones. Several go to the
            // same point at once, to show how they look when they pile up.
            unit.ShowNumber(battle.damageNumbersHeal, wound, -1_119);
            unit.ShowNumber(battle.damageNumbersNormal, wound, 11_119);
            unit.ShowMiss(wound);
            unit.ShowNumber(battle.damageNumbersHeal, wound, -30);
        }

        game.Wait(0.1f);
    }

    /// <summary>
    /// Adding the full maximum is enough whatever the caster had before. The wait takes a fall
    /// below the maximum as the sign that the skill has been cast, so it relies on the points being
    /// full right after the addition; otherwise it would end at once.
    /// </summary>
    private static void Ultimate(GameDriver game, Hero caster)
    {
        caster.AddAP(caster.maxAP);
        game.Until(() => caster.AP < caster.maxAP);
        game.Wait(0.15f);
    }

    /// <summary>
    /// The fight has to be running before its result can be decided, so Begin comes first.
    /// </summary>
    private static void End(GameDriver game, bool win, BattleMode mode = BattleMode.normal)
    {
        Begin(game, mode);
        game.DecideFight(win);
    }
}
