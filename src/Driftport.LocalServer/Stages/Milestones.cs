namespace Driftport.LocalServer;

/// <summary>Grants the cards, the gift and the paid reward track whose stages have been cleared, each once.</summary>
public static class Milestones
{
    [FollowUp]
    public static void GrantReached(PlayerContext context)
    {
        var player = context.Player;
        foreach (var row in context.Tables.Milestone_Config)
        {
            if (player.system.Rank < row.Stage || context.Sheet.HasBought(row.ID))
                continue;
            player.buyLogs = [.. player.buyLogs, new T_Buylog { id = row.ID, count = 1 }];
            Mailbox.Send(context, row.Name, row.Info, Open(context, row.ID));
        }
    }

    /// <summary>Makes a card or a gift the player's, and gives the items that come with it.</summary>
    private static ItemNum[] Open(PlayerContext context, string id)
    {
        if (Array.Find(context.Tables.GiftConfig, row => row.ID == id) is { } gift)
        {
            SharedData.Find(context.Player.giftBuys, record => record.ID, id).Bought++;
            return gift.ItemNum;
        }

        if (!context.Tables.CardConfig.Any(row => row.ID == id))
            return [];

        var (config, card) = context.Sheet.Card(id);
        (card.Unlock, card.LimitNum) = (true, 1);
        if (config.Type == StoreItemType.时间卡)
            card.LimitTime = context.Now.Date.AddDays(config.LastTime);
        return config.ItemNum;
    }
}
