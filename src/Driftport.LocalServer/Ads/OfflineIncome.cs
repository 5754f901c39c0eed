/*
 * Notes the total stock of the buildings once per login, and lets one claim, by video or for
 * diamonds, pay a multiple of it.
 */
namespace Driftport.LocalServer;

/// <summary>The bonus on what the buildings held at the login, which can be had once.</summary>
public static class OfflineIncome
{
    [CatchUp]
    public static void NoteStockAtLogin(PlayerContext context)
    {
        var offer = context.Note<OfflineOffer>();
        // Without this, running again in the same session would refill an offer that has been
        // claimed.
        if (offer.Login == context.Player.system.OpenAt)
            return;
        offer.Login = context.Player.system.OpenAt;
        offer.Gold = context.Sheet.Buildings.Sum(building => building.Data.ProductNum);
    }

    [Operation]
    public static PlayerData GainOffline_Adv(PlayerContext context) => Claim(context, OfflineBonus.VideoTimes);

    [Operation]
    public static PlayerData GainOffline_Diamond(PlayerContext context)
    {
        context.Pay(ItemIds.Diamond, OfflineBonus.DiamondPrice);
        return Claim(context, OfflineBonus.DiamondTimes);
    }

    private static PlayerData Claim(PlayerContext context, int times)
    {
        var offer = context.Note<OfflineOffer>();
        context.Require(offer.Gold > 0, "There is nothing to claim.");
        Production.CollectAll(context, context.Sheet.Buildings);
        // Collecting brings in the stock itself, so only the rest is granted: with times at 3, an
        // offer of 100 adds 200.
        context.Grant(ItemIds.Gold, offer.Gold * (times - 1));
        offer.Gold = 0;
        return context.Player;
    }

    private sealed class OfflineOffer
    {
        public DateTime Login { get; set; }
        public double Gold { get; set; }
    }
}
