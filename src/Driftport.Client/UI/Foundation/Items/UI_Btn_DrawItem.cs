namespace Driftport.Client.UI;

/// <summary>The counter of draw tickets.</summary>
public partial class UI_Btn_DrawItem
{
    public void Show(Item item)
    {
        m_icon.Show(item.Config.icon);
        m_title.Text = CalcUtils.FormatNumberFloor(item.Data.Num);
    }
}
