namespace Driftport.Model;

/// <summary>The player's profile, progress and settings.</summary>
public sealed class T_System : IRecord
{
    public string Name = null!;
    public string union = null!;
    public bool FreeChangeName;

    /// <summary>Stages cleared, shown as this plus one.</summary>
    public int Rank;

    /// <summary>The factor on the output of every stage building.</summary>
    public int PassEffect;

    public string PassId = null!;
    public string Scene = null!;

    /// <summary>The next adventure battle to win.</summary>
    public int BattleId;

    public bool BattleSelectAuto;
    public bool BattleSelectSpeed2;

    /// <summary>The planets held, newest last.</summary>
    public string[] Range = null!;

    public DateTime CreatedAt;

    /// <summary>The server's time when this snapshot was made.</summary>
    public DateTime UpdatedAt;

    public DateTime OpenAt;
    public DateTime OfflineAt;
    public string Language = null!;
    public bool Idlebegin;
    public DateTime IdleReward;
    public DateTime IdleStart;
    public double IdleProgress;

    /// <summary>Quests completed in the current stage.</summary>
    public int CompleteQnum;

    public int ChestExp;
    public int ChestPoint;

    /// <summary>The chest-point reward on offer.</summary>
    public string PointID = null!;

    public string ShipID = null!;
    public int ShipLv;
    public string[] Ships = null!;
    public bool BuildingUpSelectMax;
    public string[] FacesUnlock = null!;
    public string CurrentFaceID = null!;

    /// <summary>When the production boost ends.</summary>
    public DateTime ADVBuffShelfLife;

    public int ADVBuffMaxMinutes;

    /// <summary>The guide dialogue in progress, or 0 or -1 for none.</summary>
    public int NewGuidDialogueClass;

    public bool AfterWatchingCut;

    /// <summary>The ship is still locked.</summary>
    public bool StarShipLimit;

    public double DrawHeroCount;
    public DateTime PvPTicketsLastGainTime;
    public int PvPReCostIndex;
}
