/*
 * One button triggers the event of the node last shown; the three closers only return to the map.
 */
namespace Driftport.Client.UI;

/// <summary>The spring that heals the crew.</summary>
public sealed partial class UI_Panel_RougeCure
{
    private NodePage _page = null!;

    public void Show(RougeEventNode node) => _page.Show(node);

    partial void Init()
    {
        _page = new NodePage(m_T_Name, m_T_Info).TakenBy(m_Btn_Go);
        this.CoversMap(m_Btn_Close, m_n0, m_Btn_Return);
    }
}
