/*
 * Picks the battle that the scene plays and holds it for the rest of the set-up. SetUp awaits
 * SetBattleConfig before it creates any unit, because CreateEnemies reads the enemy ids, levels
 * and stars from BattleConfig, and OnFrame does nothing while that is null. The converters must
 * keep EnemyLv and EnemyStar in step with Enemy, since CreateEnemies finds all three by one index.
 */
using System.Globalization;

namespace Driftport.Client.Combat;

// Which battle is fought: every mode's own row is turned into the form of an adventure battle.
public sealed partial class Battle
{
    /// <summary>Null until the set-up has it, which in the arena takes a reply.</summary>
    public Battle_Config BattleConfig { get; private set; } = null!;

    /// <summary>What an adventure battle pays.</summary>
    public Draw_Battle? BattleReward { get; private set; }

    public string opponentName { get; private set; } = "";
    public double opponentPower { get; private set; }
    public int opponentPoint { get; private set; }
    public string opponentFaceID { get; private set; } = "";

    public static Battle_Config GetBattleConfigById(int battleId) => Game.Tables.FindBattle(battleId);

    /// <summary>
    /// An id without a row gives null, and the victory page then shows an empty list of items.
    /// </summary>
    public static Draw_Battle? GetBattleRewardById(string rewardId) =>
        Array.Find(Game.Tables.Draw_Battle, row => row.id == rewardId);

    public static Battle_Config BuildingConvertToBattle(Battle_Building building) => new()
    {
        id = building.id,
        name = building.name,
        icon = building.icon,
        Enemy = building.Enemy,
        EnemyLv = Array.ConvertAll(building.EnemyLv, NumberOrZero),
        EnemyStar = Array.ConvertAll(building.EnemyStar, NumberOrZero),
        EnemyBuff = building.EnemyBuff,
        Move = building.Move,
        Reward = building.Reward,
        BattleScene = building.BattleScene,
        MaxTurn = building.MaxTurn,
    };

    /// <summary>
    /// A boss row brings no levels, so each enemy gets the player's ship level: two enemies at ship
    /// level 20 give [20, 20], with stars [0, 0].
    /// </summary>
    public static Battle_Config BossConvertToBattle(Battle_Boss boss) => new()
    {
        id = boss.id,
        name = boss.name,
        icon = boss.icon,
        Enemy = boss.Enemy,
        EnemyLv = Array.ConvertAll(boss.Enemy, _ => Game.Player.system.ShipLv),
        EnemyStar = new int[boss.Enemy.Length],
        EnemyBuff = 1,
        Move = boss.Move,
        BattleScene = boss.BattleScene,
        MaxTurn = boss.MaxTurn,
    };

    public static Battle_Config RougeConvertToBattle(Event_Battle selectBattle, Attribute_Add attributeAdd) => new()
    {
        name = selectBattle.name,
        icon = selectBattle.icon,
        Enemy = selectBattle.Enemy,
        EnemyLv = Array.ConvertAll(selectBattle.Enemy, _ => attributeAdd.lv),
        EnemyStar = Array.ConvertAll(selectBattle.Enemy, _ => attributeAdd.star),
        EnemyBuff = 1,
        Move = selectBattle.Move,
        BattleScene = selectBattle.BattleScene,
        MaxTurn = selectBattle.MaxTurn,
    };

    /// <summary>
    /// Text that is empty, not a whole number or too large for an int becomes 0, so the array keeps
    /// its length and its order.
    /// </summary>
    private static int NumberOrZero(string text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) ? number : 0;

    private async Task SetBattleConfig()
    {
        // Editing loads the current adventure battle whatever the mode, so arranging an arena
        // troop asks the server for no rival.
        if (IsEditing || BattleMode == BattleMode.normal)
        {
            BattleConfig = GetBattleConfigById(Game.Player.system.BattleId);
            BattleReward = GetBattleRewardById(BattleConfig.Reward);
        }
        else
        {
            BattleConfig = BattleMode switch
            {
                BattleMode.building => BuildingConvertToBattle(BuildingBattleConfig!),
                BattleMode.boss => BossConvertToBattle(Game.Instance.BossConfig),
                BattleMode.pvp => await SetupPvPConfig(),
                _ => RougeBattleConfig!,
            };
        }
        // The factor multiplies the enemies' attack, defence and hit points, so a 0 in the row
        // counts as 1 rather than wiping them out.
        enemyBuff = BattleConfig.EnemyBuff == 0 ? 1 : BattleConfig.EnemyBuff;
    }

    private async Task<Battle_Config> SetupPvPConfig()
    {
        var reply = await Game.Instance.Ask(server => server.PvP(PVPUid), overlay: false);
        var rival = reply.PlayerInfo;
        (opponentName, opponentFaceID) = (rival.name, rival.faceId);
        (opponentPoint, opponentPower) = (rival.PvP分数, rival.power);

        // The ship must be in place before SetUp reaches RefreshInitShow, which works out the
        // attributes of AllUnits, ships included.
        EnemyShip = InstantiateShip(rival.ShipID, enemyShipTileBefore.Position, false);
        EnemyShip.ShipLv = rival.ShipLv;
        EnemyShip.Equips = Array.ConvertAll(rival.equips, data => new Equip(data));
        reply.Battle_Config.icon = Game.Instance.FindFaceByID(rival.faceId)!.Config.icon;
        return reply.Battle_Config;
    }
}
