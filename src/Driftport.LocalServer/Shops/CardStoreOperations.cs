namespace Driftport.LocalServer;

/// <summary>The daily rewards of the cards. The cards themselves come from <see cref="Milestones"/>.</summary>
public static class CardStoreOperations
{
    [Operation]
    public static RewardData GainCardStoreByID(PlayerContext context, string cardId) =>
        Claim(context, [context.Find(context.Tables.CardConfig, row => row.ID == cardId)]);

    [Operation]
    public static RewardData GainAllCardStore(PlayerContext context) => Claim(context, context.Tables.CardConfig);

    [Operation]
    public static PlayerData GetNewCardStore(PlayerContext context)
    {
        if (new TimedStore(context, "CardStore").Renew())
        {
            foreach (var card in context.Player.cardStores)
                card.LimitNum = 1;
        }

        return context.Player;
    }

    /// <summary>The cards' red dot reads only their claims, so a new day's must be there from the login.</summary>
    [CatchUp]
    public static void RenewAtLogin(PlayerContext context)
    {
        if (context.Sheet.Store("CardStore").ShelfLife <= context.Player.system.OpenAt)
            GetNewCardStore(context);
    }

    private static RewardData Claim(PlayerContext context, CardConfig[] rows)
    {
        GetNewCardStore(context);
        var due = rows.Select(row => context.Sheet.Card(row.ID)).Where(card => card.CanClaim(context.Now)).ToList();
        context.Require(due.Count > 0, "There is nothing to claim.");
        foreach (var card in due)
        {
            card.Data.LimitNum--;
            context.Grant(card.Config.RewardNum);
        }

        return context.Reward();
    }
}
