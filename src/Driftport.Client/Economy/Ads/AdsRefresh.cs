namespace Driftport.Client.Economy;

/// <summary>The plays that are left of the rewarded videos, and when they are renewed.</summary>
public static class AdsRefresh
{
    public static T_Ads AdvIdleData => Game.Sheet.Ad(AdIds.AdvIdle);

    public static T_Ads Draw10Data => Game.Sheet.Ad(AdIds.Draw10);

    public static T_Ads AdvBuffData => Game.Sheet.Ad(AdIds.AdvBuff);

    public static T_Ads CasinoAdvBuffData => Game.Sheet.Ad(AdIds.CasinoBuff);

    /// <summary>The time until all counters are renewed, which they are together.</summary>
    public static TimeSpan AdvPlayNumTimeDifference => AdvIdleData.PlayNumShelfLife - MiniGameServer.Utc;

    public static bool AdvPlayNumExpired => AdvPlayNumTimeDifference < TimeSpan.Zero;
}
