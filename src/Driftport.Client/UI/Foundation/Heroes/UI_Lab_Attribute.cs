namespace Driftport.Client.UI;

/// <summary>A row with an attribute's name and value.</summary>
public partial class UI_Lab_Attribute
{
    public void ShowMain(string artName, double num) => Show(artName, CalcUtils.FormatAttribute(num));

    /// <summary>Shows a secondary attribute, a fraction, as a percentage.</summary>
    public void ShowRandom(string artName, double num) => Show(artName, CalcUtils.FormatNumberFloor(num * 100) + "%");

    private void Show(string name, string value)
    {
        m_title.Text = name;
        m_T_Num.Set("n1", value);
    }
}
