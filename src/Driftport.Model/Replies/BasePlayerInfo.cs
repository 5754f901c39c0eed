namespace Driftport.Model;

/// <summary>Another player, as rankings and the arena show them.</summary>
public sealed class BasePlayerInfo
{
    public int uid;
    public string name = null!;
    public string faceId = null!;
    public double power;
    public string union = null!;
    public int ShipLv;
    public int rank;
    public string ShipID = null!;
    public T_Equip[] equips = null!;
    public string?[] PvPTroop = null!;

    /// <summary>Arena score.</summary>
    public int PvP分数;

    /// <summary>Arena tier.</summary>
    public int PvP段位;

    /// <summary>Boss damage.</summary>
    public double boss伤害;
}
