namespace Driftport.Client.Net;

/// <summary>The server's clock, which runs on the device between replies and is set again by each.</summary>
public static class MiniGameServer
{
    /// <summary>"Now", for every timer of the game.</summary>
    public static DateTime Utc => PlayerData.TimeOffset + SinceStart;

    private static TimeSpan SinceStart =>
        TimeSpan.FromMilliseconds((long)Math.Round(Clock.RealTime * 1000, MidpointRounding.AwayFromZero));

    internal static void SetTo(DateTime serverTime) => PlayerData.TimeOffset = serverTime - SinceStart;
}
