using Driftport.Client.Combat;
using Driftport.Driver;
using Driftport.Engine;
using Driftport.Engine.Time;
using Driftport.Model;

namespace Driftport.Tools.Bench;

/// <summary>Five against five with both ships, on auto, and nobody ever falls.</summary>
internal static class FullBattle
{
    /// <summary>Long enough for every unit to have shown its ultimate once.</summary>
    public const int LeadInFrames = 2400;

    private const double AmpleHealth = 100_000;

    public static Action<Host> Prepare()
    {
        var fiveEnemies = Saves.Tables.Battle_Config.First(row => row.Enemy.Length == NewPlayer.TroopSize);
        var save = Saves.MidGame().With(
            player => (player.system.BattleId, player.system.BattleSelectAuto) = (fiveEnemies.id, true));
        return OfflineScene.Prepare(save, fiveEnemies.BattleScene) + (host => Fight(host).Forget());
    }

    private static async Task Fight(Host host)
    {
        var battle = Battle.Instance;
        await host.Frames.Until(() => battle.Heroes.Count > 0);
        battle.EnemyShip = battle.InstantiateShip("10003", battle.enemyShipTileBefore.Position, false);
        battle.RefreshInitShow();
        battle.UI.m_Btn_StartBattle.Click();

        var units = battle.AllUnitsNoShip.ToArray();
        await host.Frames.Until(() => !Refill(units));
        Serilog.Log.Error("A unit has fallen, so the battle that was measured is not a full one");
    }

    /// <summary>Keeps the fight from ending.</summary>
    /// <returns>Whether all of them still stand.</returns>
    private static bool Refill(Hero[] units)
    {
        Battle.Instance.Turn = 1;
        foreach (var unit in units)
            unit.HpCurrent = unit.BattleConfig.Hp = AmpleHealth;
        return Array.TrueForAll(units, unit => unit.IsAlive);
    }
}
