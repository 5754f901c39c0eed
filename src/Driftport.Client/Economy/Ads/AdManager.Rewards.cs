using Serilog;

namespace Driftport.Client.Economy;

// The placements, and the operation that each of them pays for.
public sealed partial class AdManager
{
    /// <summary>The places at which a video is offered.</summary>
    public enum AdvType
    {
        AdvBuff,
        OfflineMoneyReward,
        TwoHoursAdvIdle,
        GiftStoreItem,
        AdvDraw10,
        NpcDraw,
        ActivitySlotBuff,
    }

    private static async Task RewardUser(AdvType type, string itemId, string npcId)
    {
        try
        {
            await HandleReward(type, itemId, npcId);
        }
        catch (Exception failure) when (failure is not OperationCanceledException)
        {
            Log.Error(failure, "Error in HandleReward for type {Type}: {Message}", type, failure.Message);
        }
    }

    /// <summary>Runs a placement's operation, if the scene that it belongs to is still there.</summary>
    private static Task HandleReward(AdvType type, string itemId, string npcId)
    {
        // Between the scenes the hub of the last one stays, and its operations would go out on the next connection.
        if (Game.Instance is not { IsDestroyed: false } hub)
            return Task.CompletedTask;

        var operation = type switch
        {
            AdvType.AdvBuff => hub.Pass?.GetAdvBuff(),

            AdvType.OfflineMoneyReward => hub.Offline.Content.GainOffline_Adv(),

            AdvType.TwoHoursAdvIdle when UITools.InAdv => hub.AdvIdle.GainTwoHoursAdvIdle(),

            AdvType.GiftStoreItem => hub.Pass?.BuyGiftStore(itemId),

            AdvType.AdvDraw10 => hub.Pass?.DrawHero("AdvDraw10", 10, hub.Pass.UI.m_Panel_Store.Select()),

            AdvType.NpcDraw => hub.Pass?.GainNpcDraw(itemId, npcId),

            AdvType.ActivitySlotBuff => hub.Casino?.GetCasinoAdvBuff(),
            _ => (Task?)null,
        };
        return operation ?? Task.CompletedTask;
    }
}
