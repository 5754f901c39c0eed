/*
 * Builds a duel opponent out of the player's current state: the same troop, ship level, equipment
 * and power, with the hero level given by the caller.
 */
namespace Driftport.Driver;

/// <summary>An arena opponent who mirrors the player's adventure troop and ship.</summary>
public static class SparringRival
{
    public static PvPConfig Of(PlayerData player, int level)
    {
        // Null entries are dropped here, and the level and star arrays take their length from the
        // result, so the three stay parallel. Stars are left at zero.
        string[] troop = [.. player.troops[T_Troop.Adventure].troop.OfType<string>()];
        return new PvPConfig
        {
            Battle_Config = new Battle_Config
            {
                Enemy = troop,
                EnemyLv = Array.ConvertAll(troop, _ => level),
                EnemyStar = new int[troop.Length],
                MaxTurn = 15,
            },
            PlayerInfo = new BasePlayerInfo
            {
                name = "Sparring Sam",
                faceId = Saves.Tables.Face_Config[1].id,
                power = player.troops[T_Troop.Adventure].power,
                ShipID = "10003",
                ShipLv = player.system.ShipLv,
                equips = player.equips,
                PvP分数 = Saves.Tables.Battle_System.PVP初始分数,
            },
        };
    }
}
