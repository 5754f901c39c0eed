namespace Driftport.Client.UI;

/// <summary>The shrine that brings back a fallen hero.</summary>
public sealed partial class UI_Panel_RougeReborn
{
    private NodePage _page = null!;

    public void Show(RougeEventNode node) => _page.Show(node);

    partial void Init()
    {
        _page = new NodePage(m_T_Name, m_T_Info).TakenBy(m_n10);
        this.CoversMap(m_Btn_Close, m_n0, m_n9);
    }
}
