namespace Driftport.LocalServer;

/// <summary>The daily plays of the rewarded videos. That one was watched is the client's word.</summary>
public static class AdCounters
{
    /// <summary>Takes one of today's plays of a counter in <see cref="AdIds"/>, or refuses.</summary>
    public static void Spend(PlayerContext context, string counterId)
    {
        Renew(context);
        context.Require(context.Sheet.Ad(counterId).PlayNum-- > 0, "No more videos today. Come back tomorrow.");
        if (Array.Find(context.Player.adviews, view => view.ID == counterId) is { } views)
            views.Count++;
        else
            context.Player.adviews = [.. context.Player.adviews, new T_AdView { ID = counterId, Count = 1 }];
    }

    /// <summary>A day that turns during play is left to the screens, which redraw only when they have asked.</summary>
    [CatchUp]
    public static void RenewAtLogin(PlayerContext context)
    {
        if (context.Sheet.Ad(AdIds.AdvIdle).PlayNumShelfLife <= context.Player.system.OpenAt)
            Renew(context);
    }

    [Operation]
    public static PlayerData GetAdsNewPlayNum(PlayerContext context)
    {
        Renew(context);
        return context.Player;
    }

    private static void Renew(PlayerContext context)
    {
        foreach (var row in context.Tables.Ads_Config)
        {
            var counter = context.Sheet.Ad(row.ID);
            if (context.TurnDay(ref counter.PlayNumShelfLife))
                counter.PlayNum = row.PlayNum;
        }
    }
}
