namespace Driftport.Client.UI;

/// <summary>A chest on the map, and what is in it.</summary>
public sealed partial class UI_Panel_RougeChest
{
    private NodePage _page = null!;

    public void Show(RougeEventNode node)
    {
        _page.Show(node);
        UITools.ShowReward(m_List_Reward, node.selectChest);
    }

    partial void Init()
    {
        _page = new NodePage(m_T_Name, m_T_Info).TakenBy(m_Btn_Open);
        this.CoversMap(m_Btn_Close, m_n0);
    }
}
