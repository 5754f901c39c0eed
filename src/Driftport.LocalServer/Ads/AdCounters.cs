namespace Driftport.LocalServer;

/// <summary>The daily plays of the rewarded videos. That one was watched is the client's word.</summary>
public static class AdCounters
{
    /// <summary>Takes one of today's plays of a counter in <see cref="AdIds"/>, or refuses.</summary>
    public static void Spend(PlayerContext context, string counterId)
    {
        context.Require(context.Sheet.Ad(counterId).PlayNum-- > 0, "No more videos today. Come back tomorrow.");
        if (Array.Find(context.Player.adviews, view => view.ID == counterId) is { } views)
            views.Count++;
        else
            context.Player.adviews = [.. context.Player.adviews, new T_AdView { ID = counterId, Count = 1 }];
    }

    [CatchUp]
    public static void Renew(PlayerContext context)
    {
        foreach (var row in context.Tables.Ads_Config)
        {
            var counter = context.Sheet.Ad(row.ID);
            if (context.TurnDay(ref counter.PlayNumShelfLife))
                counter.PlayNum = row.PlayNum;
        }
    }

    /// <summary>The counters have been renewed by the time it runs, as before any operation.</summary>
    [Operation]
    public static PlayerData GetAdsNewPlayNum(PlayerContext context) => context.Player;
}
