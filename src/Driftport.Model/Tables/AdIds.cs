namespace Driftport.Model;

/// <summary>The ids of the daily counters of rewarded videos.</summary>
public static class AdIds
{
    public const string AdvIdle = "AdvIdle";
    public const string Draw10 = "Draw10";
    public const string AdvBuff = "AdvBuff";
    public const string CasinoBuff = "ActivitySlotBuff";
}
