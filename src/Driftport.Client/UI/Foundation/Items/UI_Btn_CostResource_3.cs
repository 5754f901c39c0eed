namespace Driftport.Client.UI;

/// <summary>A button with a price, which turns grey when the player cannot pay.</summary>
public partial class UI_Btn_CostResource_3
{
    public void Show(Item item, double num)
    {
        m_icon.Show(item.Config.icon);
        m_T_Cost.Text = CalcUtils.FormatNumber(num);
    }
}
