namespace Driftport.Client.Combat;

/// <summary>The controller of a battle scene. This half is the request that the scene before it leaves.</summary>
public sealed partial class Battle : Script
{
    public static BattleMode BattleMode { get; set; }

    public static BattlePlayLoadTo BattleLoadTo { get; set; }

    public static BattlePlayBackTo BattlePanelBackTo { get; set; } = BattlePlayBackTo.Adv;

    /// <summary>The building that is fought for, or 0.</summary>
    public static int BuildingID { get; set; }

    public static Battle_Building? BuildingBattleConfig { get; set; }

    /// <summary>The arena opponent.</summary>
    public static int PVPUid { get; set; }

    public static Battle_Config? RougeBattleConfig { get; set; }

    public static ItemNum[] RougeBattleReward { get; set; } = [];

    /// <summary>The node of the roguelike map that holds the battle.</summary>
    public static int RougeEventIndex { get; set; }

    /// <summary>The heroes' hit points after a roguelike battle, as JSON, until they have been reported.</summary>
    public static string? RougeBattleResult { get; set; }

    public static bool RougeBattleWin { get; set; }

    /// <summary>The node that a reported roguelike win has taken, until the map has walked the hero there.</summary>
    public static int? RougeNodeWon { get; set; }

    /// <summary>Goes back to an ordinary battle that returns to the adventure.</summary>
    public static void ResetMode() =>
        (BattleMode, BattleLoadTo, BattlePanelBackTo) =
            (BattleMode.normal, BattlePlayLoadTo.prepare, BattlePlayBackTo.Adv);
}
