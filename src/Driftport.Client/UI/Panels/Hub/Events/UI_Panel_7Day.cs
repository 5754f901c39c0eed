/*
 * Draws seven day cells from the state that SevenDay holds, where Show redraws the panel and
 * UpDateRushTime only its countdown. Init has to run before either, since it fills the cell array
 * and creates the countdown that they use. While the panel is on stage, a flag on Pass says so.
 */
namespace Driftport.Client.UI;

/// <summary>The seven daily gifts, and the button that claims today's.</summary>
public sealed partial class UI_Panel_7Day
{
    private UI_Btn_7DayItem[] _atvItemBtns = [];
    private Countdown _countdown = null!;

    private bool CanClaim => Enumerable.Range(0, _atvItemBtns.Length).Any(SevenDay.ItemCanGet);

    public void Show()
    {
        foreach (var (day, cell) in _atvItemBtns.Index())
        {
            // A claimed day is tested first, so it shows as "get" whatever ItemCanGet says of it.
            var state = SevenDay.AlreadyGet(day) ? "get" : SevenDay.ItemCanGet(day) ? "canget" : "no";
            cell.Show(SevenDay.Config[day].ItemNum[0], state, SevenDay.Config[day].Rank);
            // Days count from 0 in the data and from 1 on screen: index 6 reads as 7.
            cell.m_title.Set("n1", day + 1);
        }

        m_Btn_Get.Enabled = CanClaim;
        m_Today.Page = CanClaim ? "due" : "claimed";
        UpDateRushTime();
    }

    /// <summary>Called in every frame while the panel is open. An event without an end has no countdown.</summary>
    public void UpDateRushTime()
    {
        m_T_Time.Visible = SevenDay.SevenDayLimitData.endTime != default;
        if (m_T_Time.Visible)
            _countdown.Show(SevenDay.Unlock ? -SevenDay.TimeDifference : TimeSpan.Zero);
    }

    partial void Init()
    {
        _atvItemBtns = [m_Btn_Day_1, m_Btn_Day_2, m_Btn_Day_3, m_Btn_Day_4, m_Btn_Day_5, m_Btn_Day_6, m_Btn_Day_7];
        _countdown = new Countdown(m_T_Time, Countdown.Days, "n1");
        this.ActAsSecondPanel();
        AddedToStage.Add(() => Game.Instance.Pass!.Panel_7DayOpen = true);
        // Pass may already be gone when the panel leaves the stage, hence the null check.
        RemovedFromStage.Add(() => Game.Instance.Pass?.Panel_7DayOpen = false);
        m_n0.Clicked.Add(() => Game.Instance.Pass!.CloseSubPanel());
        m_Btn_Close.Clicked.Add(() => Game.Instance.Pass!.CloseSubPanel());
        m_Btn_Get.Clicked.Add(() => CanClaim ? Game.Instance.Pass!.GetSevenDayItem() : Task.CompletedTask);
    }
}
