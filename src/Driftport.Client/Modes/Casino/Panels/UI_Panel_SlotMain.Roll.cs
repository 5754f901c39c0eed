using Serilog;

namespace Driftport.Client.UI;

// A roll. The server has picked and paid the outcome before the reels move; they only act it out.
public sealed partial class UI_Panel_SlotMain
{
    /// <summary>"Random": any symbol that no reel before it shows.</summary>
    private const string FreeSymbol = "随机";

    /// <summary>From the reels' start to the prizes.</summary>
    private const float RollSeconds = 2.8f;

    /// <summary>A roll is under way, from the tap until its prizes have been revealed.</summary>
    public bool Rolling { get; private set; }

    /// <summary>The place on a reel's strip for a symbol of an outcome, which then counts as used.</summary>
    private static int ItemIndex(string item, List<int> excludedIndexes)
    {
        var index = item == FreeSymbol ? GetRandomIndex(excludedIndexes) : UI_List_Slot.Symbols.IndexOf(item);
        excludedIndexes.Add(index < 0 ? GetRandomIndex([]) : index);
        return excludedIndexes[^1];
    }

    private static int GetRandomIndex(List<int> excludedIndexes)
    {
        int[] free = [.. Enumerable.Range(0, UI_List_Slot.Symbols.Count).Except(excludedIndexes)];
        return free[Dice.Next(free.Length)];
    }

    private async Task Roll()
    {
        if (Rolling)
            return;

        if (PriceItem.Data.Num < Price)
        {
            await Game.Instance.NeedMoreShow(PriceItem.Config.Name);
            return;
        }

        using var busy = Guard.Flag(up =>
        {
            (Rolling, m_Roll.Page) = (up, up ? "turning" : "idle");
            m_Btn_Close.ShowAvailable(!up);
        });
        var x3 = TripleStake;
        var poolIndex = await Game.Instance.Request(server => server.RollCasinoSlot(x3));
        await ShowRollAnimation(poolIndex, x3);
        Casino.UI.Show();
        Refresh();
    }

    private async Task ShowRollAnimation(int poolIndex, bool x3)
    {
        // The tokens go at once. The other counters would give the prize away, so they wait.
        ShowPrice();
        m_List_Resource.ChildAt<UI_Btn_Resource>(m_List_Resource.Count - 1).Show(PriceItem);
        m_Pull.Play();
        Audio.Play("draw");

        var outcome = Pool[poolIndex];
        Spin(outcome.List).Forget();
        await Frames.Delay(RollSeconds);

        var stake = CasinoSheet.Stake(x3);
        Draw[] prizes = [.. outcome.Draw.Select(prize => new Draw { id = prize.id, num = prize.num * stake })];
        if (prizes.Length == 0)
            return;

        Log.Information("{Id:l}", prizes[0].id);
        Log.Information("{Amount}", prizes[0].num);
        await Game.Instance.ShowReward(prizes);
    }

    /// <summary>Turns one reel for each symbol, and lights the cabinet up when they all stand.</summary>
    private async Task Spin(string[] symbols)
    {
        List<int> stops = [];
        var spins = m_Panel_Slot.Reels.Zip(symbols, (reel, item) => reel.ScrollSlot(ItemIndex(item, stops))).ToList();
        foreach (var spin in spins)
            await spin;

        // After a very long frame the roll may be over already.
        if (!Rolling)
            return;

        var fullLine = stops.Distinct().Count() == 1;
        m_Roll.Page = fullLine ? "jackpot" : "win";
        Audio.Play(fullLine ? "jackpot" : "coin");
    }
}
