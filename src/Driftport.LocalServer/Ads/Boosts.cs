namespace Driftport.LocalServer;

/// <summary>The time of double production that a video buys, in the stage and the casino alike.</summary>
public static class Boosts
{
    private const int Minutes = 20;

    [Operation]
    public static PlayerData GetAdvBuff(PlayerContext context)
    {
        var system = context.Player.system;
        system.ADVBuffMaxMinutes = Extend(context, AdIds.AdvBuff, ref system.ADVBuffShelfLife);
        return context.Player;
    }

    /// <summary>Spends a play to start a boost or to lengthen it.</summary>
    /// <returns>The minutes that it now lasts.</returns>
    public static int Extend(PlayerContext context, string counterId, ref DateTime end)
    {
        AdCounters.Spend(context, counterId);
        end = (end > context.Now ? end : context.Now).AddMinutes(Minutes);
        return (int)Math.Ceiling((end - context.Now).TotalMinutes);
    }
}
