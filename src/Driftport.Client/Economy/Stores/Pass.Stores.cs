/*
 * Buys from, restocks and claims from the rush, gift and card stores, and keeps their countdowns
 * running. Each operation awaits Send, redraws the panels of its store and only then opens the
 * reward window, so the shelf beneath is already current. RestockRushStore and GainCards hold the
 * steps that two operations share.
 */
namespace Driftport.Client.Scenes;

// The operations of the three timed stores.
public sealed partial class Pass
{
    public async Task BuyRushStore(string goodId)
    {
        var rewards = await Send(server => server.BuyRushStore(goodId));
        // The surrounding store is redrawn as well as the shelf, whereas a restock redraws the
        // shelf alone.
        UI.m_Panel_Store.Show();
        UI.m_Panel_Store.m_Panel_RandomStore.Show();
        await Game.Instance.ShowReward(rewards);
    }

    public Task RefreshRushStore() => RestockRushStore(server => server.RefreshRushStore());

    public Task GetNewRushStore() => RestockRushStore(server => server.GetNewRushStore());

    public async Task BuyGiftStore(string goodId)
    {
        var rewards = await Send(server => server.BuyGiftStore(goodId));
        ShowGiftStore();
        await Game.Instance.ShowReward(rewards);
    }

    public async Task GetNewGiftStore()
    {
        await Send(server => server.GetNewGiftStore());
        ShowGiftStore();
    }

    public Task GainCardStoreByID(string id) => GainCards(server => server.GainCardStoreByID(id));

    public Task GainAllCardStore() => GainCards(server => server.GainAllCardStore());

    public async Task GetNewCardStore()
    {
        await Send(server => server.GetNewCardStore());
        UI.m_Panel_CardStore.Show();
    }

    private async Task RestockRushStore(Func<Server, Task<PlayerData>> operation)
    {
        await Send(operation);
        UI.m_Panel_Store.m_Panel_RandomStore.Show();
    }

    private async Task GainCards(Func<Server, Task<RewardData>> operation)
    {
        // One card or all of them, the rewards arrive as one array and share one window.
        var rewards = await Send(operation);
        UI.m_Panel_CardStore.Show();
        await Game.Instance.ShowReward(rewards);
    }

    /// <summary>The shelf, and the store around it, whose tab has a red dot for the free gift.</summary>
    private void ShowGiftStore()
    {
        UI.m_Panel_Store.Show();
        UI.m_Panel_Store.m_Panel_Money.Show();
    }

    /// <summary>Runs the timer of whichever store is on screen.</summary>
    private void UpdateStoreTimers()
    {
        // Checked apart from the page below, so the card store's timer runs whether or not the
        // store page is showing.
        if (Panel_CardStoreOpen)
            UI.m_Panel_CardStore.UpDateRushTime();
        if (UI.m_function.Page != "store")
            return;

        var store = UI.m_Panel_Store;
        switch (store.m_Type.Page)
        {
            case "Money":
                store.m_Panel_Money.UpDateRushTime();
                break;
            case "Random":
                store.m_Panel_RandomStore.UpDateRushTime();
                break;
            // Tabs other than the two above, such as "Hero", use the timer of the store panel
            // itself.
            default:
                store.UpDateRushTime();
                break;
        }
    }
}
