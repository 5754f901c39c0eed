namespace Driftport.Client.UI;

/// <summary>One day's reward of the seven-day event.</summary>
public partial class UI_Btn_7DayItem
{
    /// <summary>Shows the reward as claimed ("get"), claimable ("canget") or still to come ("no").</summary>
    public void Show(ItemNum itemNum, string select, string rank)
    {
        m_get.Page = select;
        m_Icon_Item.Show(Game.Instance.FindItemById(itemNum.id), justIcon: true);
        m_T_ItemNum.Text = CalcUtils.FormatNumber(itemNum.num);
        m_Rank.Page = rank;
    }
}
