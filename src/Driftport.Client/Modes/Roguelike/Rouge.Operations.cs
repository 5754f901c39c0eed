namespace Driftport.Client.Roguelike;

// What the taps and panels ask of the server.
public sealed partial class Rouge
{
    private const float AfterRewardSeconds = 0.2f;

    private TaskCompletionSource? BuffChoice_tcs;

    /// <summary>Opens the page of a node within reach, and says of one further on that it is out of reach.</summary>
    public void ShowRougeEventNode(RougeEventNode node)
    {
        switch (node.State)
        {
            case TileState.Wait:
                Audio.PlayInterface("open");
                UI.ShowRougeEventNode(node);
                break;
            case TileState.Pending:
                Hub.TipsShow(Game.Tables.System_Tips.OutOfReach).Forget();
                break;
        }
    }

    /// <summary>Asks whether to go through a door: 0 is the first, 1 the second.</summary>
    public void ChoiceRougePass(int index)
    {
        Audio.PlayInterface("open");
        UI.m_Panel_RougeChoice.Show(index);
        UI.m_Event.Page = "choice";
    }

    public bool RougeCheckShopBought(int index) => Run.ShopBought.Contains(index);

    public Task TriggerRougeEvent(int index) => TakeNode(index, server => server.TriggerRougeEvent(index));

    public Task ChoiceRougeHero(int index, int heroIndex) =>
        TakeNode(index, server => server.ChoiceRougeHero(index, heroIndex));

    public async Task GetRougePassReward()
    {
        // The chest stays for a moment after its window has closed, and must not be asked for again.
        using var busy = Guard.Flag(up => Game.SceneAnimation = up);
        await PresentAndWait(await Hub.Request(server => server.GetRougePassReward()));
        SetRougeGameState();
    }

    public async Task ChoiceRougeBuff(int index)
    {
        await Hub.Request(server => server.ChoiceRougeBuff(index));
        Audio.Play("buff");
        UI.m_Event.Page = "no";
        BuffChoice_tcs?.TrySetResult();
    }

    public async Task GotoNewRougePass(int index)
    {
        using var untouchable = Guard.Untouchable(UI);
        await Hub.Request(server => server.GotoNewRougePass(index));
        untouchable.Keep();
        Hub.RefreshTodayRougeGame();
        UI.LeaveFor(Hub.RougeSceneName);
    }

    public async Task BuyRougeShop(int nodeIndex, int itemIndex)
    {
        var goods = await Hub.Request(server => server.BuyRougeShop(nodeIndex, itemIndex));
        UI.m_Panel_RougeShop.Show(RougeEventNodes[nodeIndex]);
        await Hub.ShowReward(goods);
    }

    public async Task GetNewRougeStore()
    {
        await Hub.Request(server => server.GetNewRougeStore());
        UI.m_Panel_RougeStore.Show();
    }

    public async Task BuyRougeStore(string goodId)
    {
        var goods = await Hub.Request(server => server.BuyRougeStore(goodId));
        UI.m_Panel_RougeStore.Show();
        await Hub.ShowReward(goods);
    }

    /// <summary>Shows rewards, if there are any, until the player has closed their window.</summary>
    private static async Task PresentAndWait(Draw[] rewards)
    {
        if (rewards.Length == 0)
            return;

        await Hub.ShowReward(rewards);
        await Hub.Reward.Content.modalRewardClosedTcs.Task;
        await Frames.Delay(AfterRewardSeconds);
    }

    private async Task TakeNode(int index, Func<Server, Task<RewardData>> send)
    {
        // The panel stays for a moment after the reward window has closed, and must not confirm again.
        using (Guard.Untouchable(UI))
            await PresentAndWait(await Hub.Request(send));

        GoToNewRougeEventNodeAnimation(RougeEventNodes[index]).Forget();
    }

    /// <summary>Offers the buffs that wait for a choice, if there are any, and completes with the choice.</summary>
    private Task CheckBuffChoice()
    {
        if (Run.NeedChoiceBuffs.Length == 0)
            return Task.CompletedTask;

        BuffChoice_tcs = new TaskCompletionSource();
        UI.m_Event.Page = "buff";
        UI.m_Panel_RougeBuff.Show(Run.NeedChoiceBuffs);
        return BuffChoice_tcs.Task;
    }

    /// <summary>Offers the buffs that a won battle has earned, if any, and then walks the hero to its node.</summary>
    private async Task AfterRougeBattle(int? won)
    {
        if (won is not { } index)
            return;

        await CheckBuffChoice();
        GoToNewRougeEventNodeAnimation(RougeEventNodes[index]).Forget();
    }
}
