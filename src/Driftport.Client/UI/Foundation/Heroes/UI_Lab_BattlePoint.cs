namespace Driftport.Client.UI;

/// <summary>A power value, or a change of power.</summary>
public partial class UI_Lab_BattlePoint
{
    /// <summary>Shows a plain value ("no"), a rise ("yes") or a fall ("down"); only the page tells the sign.</summary>
    public void Show(double power, string select)
    {
        m_T_BattleNum.Set("n1", CalcUtils.FormatNumberFloor(Math.Abs(power)));
        m_up.Page = select;
    }
}
