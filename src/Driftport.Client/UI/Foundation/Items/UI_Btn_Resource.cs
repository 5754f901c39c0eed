namespace Driftport.Client.UI;

/// <summary>The counter of a resource that the player owns.</summary>
public partial class UI_Btn_Resource
{
    public void Show(Item item)
    {
        m_icon.Show(item.Config.icon);
        m_title.Text = CalcUtils.FormatNumber(item.Data.Num);
    }
}
