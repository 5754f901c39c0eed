/*
 * Grants a visitor's items, income and a chance draw, then makes that visitor wait RestSeconds,
 * with the times kept in the server's notes on the player.
 */
namespace Driftport.LocalServer;

/// <summary>The gifts of the characters who wander through a port.</summary>
public static class VisitorOperations
{
    [Operation]
    public static PlayerData GainNpcDraw(PlayerContext context, string drawNpcId)
    {
        var row = context.Find(context.Tables.Draw_Npc, visitor => visitor.id == drawNpcId);
        var nextGifts = context.Note<Visits>().NextGifts;
        // A visitor not met before has the default date, so the first gift is never refused.
        context.Require(context.Now >= nextGifts.GetValueOrDefault(row.id), "This visitor has no gift for you yet.");
        nextGifts[row.id] = context.Now.AddSeconds(row.RestSeconds);

        context.Grant(row.ItemNum);
        if (row.RewardNum is { } minutes)
            context.GrantIncome(minutes.id, minutes.num);
        // Next gives 0 to 99, so a weight of 30 wins 30 times in 100, and 0 never does.
        if (context.Random.Next(100) < row.weight)
            context.Grant(context.Pick(row.Draw));
        return context.Player;
    }

    /// <summary>When each visitor has a gift again.</summary>
    private sealed class Visits
    {
        public Dictionary<string, DateTime> NextGifts { get; set; } = [];
    }
}
