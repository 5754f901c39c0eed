namespace Driftport.Client.UI;

/// <summary>What the reward track gives in all, and what opening its golden row would give at once.</summary>
public sealed partial class UI_Panel_BattlePassReward
{
    public void Show()
    {
        var all = Game.Tables.BattlePass_Config.SelectMany(row => row.ItemNum.Concat(row.VIPItemNum));
        UITools.ShowReward(m_Btn_BuyRewardAll, Game.TidyItems(all));
        UITools.ShowReward(m_List_BuyRewardNow, Game.Sheet.Events.UnclaimedTrackItems(withPaid: true));
        m_Btn_Buy.m_title.Set("n1", Game.Tables.MilestoneOf(EventSheet.PaidTrackId));
    }

    partial void Init()
    {
        m_n0.Clicked.Add(Close);
        m_Btn_Close.Clicked.Add(Close);

        // Nothing is sold: the grey button can only say again when the golden row opens.
        m_Btn_Buy.Clicked.Add(() => Game.Instance.TipsShow(m_Btn_Buy.m_title.Text));
    }

    private static void Close() => Game.Instance.Pass!.UI.m_Panel_BattlePass.m_Funtion.Page = "no";
}
