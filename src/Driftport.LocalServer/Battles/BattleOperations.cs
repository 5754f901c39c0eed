/*
 * Checks and saves formations, stores the two battle switches, and pays for battles won. Both
 * kinds of win end in GrantReward, but they advance differently: an adventure win raises the saved
 * BattleId, while a building battle relies on BuildingOperations.Unlock to find the building and
 * mark it as unlocked.
 */
namespace Driftport.LocalServer;

/// <summary>Troops, the battle controls, and the wins of adventure and unlock battles.</summary>
public static class BattleOperations
{
    /// <summary>Saves a formation. The first one for the arena enrols the player there.</summary>
    [Operation]
    public static PlayerData SaveTroop(PlayerContext context, string?[] troop, int troopIndex)
    {
        var player = context.Player;
        var saved = context.At(player.troops, troopIndex);
        // Null entries are empty slots: they count towards the length limit below, but not as
        // heroes.
        var heroIds = troop.OfType<string>().ToList();
        context.Require(troop.Length <= NewPlayer.TroopSize && heroIds.Count > 0);
        context.Require(heroIds.Distinct().Count() == heroIds.Count);

        // The roguelike troop draws on its own list of heroes, the others on the player's crew.
        var allowed = troopIndex == T_Troop.Roguelike
            ? player.rouges.OwnedHeroIds
            : context.Sheet.OwnedHeroes.Select(row => row.ID);
        context.Require(!heroIds.Except(allowed).Any(), "That hero is not in your crew.");

        saved.troop = troop;
        // A score of -1 means not entered yet, so saving a later arena formation leaves the score
        // alone.
        if (troopIndex == T_Troop.Arena && player.pvps.PvP分数 == -1)
            (player.pvps.PvP分数, player.pvps.PvP分数时间) = (context.Tables.Battle_System.PVP初始分数, context.Now);
        return player;
    }

    [Operation]
    public static PlayerData SaveBattleSpeed2(PlayerContext context, bool selectSpeed2)
    {
        context.Player.system.BattleSelectSpeed2 = selectSpeed2;
        return context.Player;
    }

    [Operation]
    public static PlayerData SaveBattleAuto(PlayerContext context, bool selectAuto)
    {
        context.Player.system.BattleSelectAuto = selectAuto;
        return context.Player;
    }

    /// <summary>Pays for the adventure battle at hand and moves on. The last one stays, and has no reward.</summary>
    [Operation]
    public static PlayerData GotoNextBattlePass(PlayerContext context)
    {
        var system = context.Player.system;
        // The reward belongs to the current BattleId, so it is granted before the id moves on.
        GrantReward(context, context.Tables.FindBattle(system.BattleId).Reward);
        system.BattleId = Math.Min(system.BattleId + 1, context.Tables.Battle_Config[^1].id);
        return context.Player;
    }

    [Operation]
    public static PlayerData UnlockBuildingByBattle(PlayerContext context, int buildingId)
    {
        // Unlock refuses a building that is already unlocked, so its battle pays only once.
        var building = BuildingOperations.Unlock(context, buildingId, UnlockType.资源和战斗解锁, UnlockType.只用战斗解锁);
        var battle = SharedData.Find(context.Tables.Battle_Building, row => row.id, building.PassData.Batte);
        GrantReward(context, battle.Reward);
        return context.Player;
    }

    /// <summary>
    /// A reward id without a row grants nothing.
    /// </summary>
    private static void GrantReward(PlayerContext context, string rewardId) =>
        context.Grant(Array.Find(context.Tables.Draw_Battle, row => row.id == rewardId)?.ItemNum ?? []);
}
