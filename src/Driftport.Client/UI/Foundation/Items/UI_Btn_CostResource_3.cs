namespace Driftport.Client.UI;

/// <summary>A button with a price, which turns grey when the player cannot pay.</summary>
public partial class UI_Btn_CostResource_3
{
    public void Show(Item item, double num)
    {
        m_icon.Show(item.Config.icon);
        m_T_Cost.Text = CalcUtils.FormatNumber(num);
    }

    /// <summary>
    /// Shows whether the step can be bought. Without the price the skin turns grey and the price red; at the top, or
    /// while something else holds the step back, nothing is for sale, and the button is as grey, though its tap
    /// still says why.
    /// </summary>
    public void ShowStanding(bool atTop, bool canPay, bool heldBack = false)
    {
        m_standard.SetYes(atTop || canPay);
        this.ShowAvailable(!atTop && !heldBack);
    }
}
