namespace Driftport.Client.UI;

/// <summary>A button with the icon of the item that it spends.</summary>
public partial class UI_Btn_enter
{
    public void Show(Item item) => m_icon.Show(item.Config.icon);

    public void Show(Item item, string txt)
    {
        Show(item);
        m_title.Text = txt;
    }
}
