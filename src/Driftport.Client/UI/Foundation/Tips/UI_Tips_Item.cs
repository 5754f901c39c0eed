namespace Driftport.Client.UI;

/// <summary>The pop-up that explains a tapped item.</summary>
public partial class UI_Tips_Item
{
    public void Show(Item_Config config)
    {
        m_T_SkillName.Text = config.Name;
        m_T_IconDesc.Text = config.Desc;
        m_Icon_Item.Show(config);
    }
}
