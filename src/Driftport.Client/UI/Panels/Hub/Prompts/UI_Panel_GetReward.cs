namespace Driftport.Client.UI;

/// <summary>The reward window: it reveals what was granted, one by one. A tap skips ahead, the next closes.</summary>
public partial class UI_Panel_GetReward
{
    private const float RevealSeconds = 0.2f;
    private const int CellsPerRow = 4;
    private const int MostRows = 3;
    private static readonly Vector2 CellSize = new(108);

    /// <summary>The entries of the latest showing.</summary>
    public Draw[]? Items { get; private set; }

    /// <summary>Whether every entry is on screen.</summary>
    public bool ShowAll { get; private set; }

    /// <summary>Completes when the player closes the latest showing; each showing has its own.</summary>
    public TaskCompletionSource<bool> modalRewardClosedTcs { get; private set; } = new();

    /// <summary>Reveals the entries. Completes when all are on screen, with the window still open.</summary>
    public async Task Show(Draw[] items)
    {
        var showing = BeginShowing(items);
        foreach (var item in Shown(items))
        {
            var cell = AddCell(item, revealed: false);
            await Frames.Delay(RevealSeconds);
            if (ShowAll || showing != modalRewardClosedTcs)
                return;

            cell.m_Ani.Page = "yes";
            m_n9.Scroll!.MoveTo(float.MaxValue, animate: true);
            Audio.Play("reveal");
        }

        ShowAll = true;
    }

    public void ShowAllRewardsInstantly()
    {
        m_n9.Clear();
        if (Items is null)
            return;

        foreach (var item in Shown(Items))
            AddCell(item, revealed: true);

        ShowAll = true;
    }

    private static IEnumerable<Draw> Shown(Draw[] items) => items.Where(item => item.num >= 1);

    partial void Init()
    {
        m_n0.Clicked.Add(SkipOrClose);
        m_n0.AnswersEscape(WayBack.Continue);

        // The list scrolls, so it takes the taps between its cells.
        m_n9.Clicked.Add(tap =>
        {
            if (tap.Target == m_n9)
                SkipOrClose();
        });
    }

    private TaskCompletionSource<bool> BeginShowing(Draw[] items)
    {
        // Whoever waits for a showing that this one replaces goes on when the window closes at last.
        var replaced = modalRewardClosedTcs;
        modalRewardClosedTcs = new();
        if (Items is not null && !replaced.Task.IsCompleted)
            CloseTogether(replaced, modalRewardClosedTcs.Task).Forget();

        Items = items;
        ShowAll = false;
        m_n9.Clear();
        m_Rows.Index = Math.Clamp((Shown(items).Count() - 1) / CellsPerRow, 0, MostRows - 1);
        Audio.Play("reward");
        return modalRewardClosedTcs;

        static async Task CloseTogether(TaskCompletionSource<bool> earlier, Task<bool> later) =>
            earlier.TrySetResult(await later);
    }

    private UI_Btn_Item AddCell(Draw item, bool revealed)
    {
        var cell = m_n9.AddItem<UI_Btn_Item>();
        cell.Size = CellSize;
        cell.Show(item);
        cell.m_Ani.SetYes(revealed);
        return cell;
    }

    private void SkipOrClose()
    {
        if (!ShowAll)
        {
            ShowAllRewardsInstantly();
            return;
        }

        Audio.PlayInterface("close");
        Game.Instance.Reward.Hide();
        Game.Instance.Adv?.UI.m_function.Page = "normal";
        modalRewardClosedTcs.TrySetResult(true);
    }
}
