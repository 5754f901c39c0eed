namespace Driftport.Client.UI;

/// <summary>A button with a price, at which the guide can point.</summary>
public partial class UI_Btn_CostResource_yellow
{
    public void Show(Item item, double num)
    {
        m_icon.Show(item.Config.icon);
        m_T_Cost.Text = CalcUtils.FormatNumber(num);
    }
}
