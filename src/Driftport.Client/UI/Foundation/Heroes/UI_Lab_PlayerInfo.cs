/*
 * Writes a value into one text field; the numeric overloads differ only in the CalcUtils format
 * applied first.
 */
namespace Driftport.Client.UI;

/// <summary>One captioned value of a profile.</summary>
public partial class UI_Lab_PlayerInfo
{
    public void ShowPowerNumber(double Num) => Show(CalcUtils.FormatNumberFloor(Num));

    public void Show(double Num) => Show(CalcUtils.FormatNumber(Num));

    public void Show(string Num) => m_T_Num.Text = Num;
}
