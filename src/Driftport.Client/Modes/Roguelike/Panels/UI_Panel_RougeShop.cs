/*
 * Lists a shop node's goods, giving each cell the node's index and its own place, the pair that
 * BuyRougeShop takes. That method calls Show again after a purchase, so Show rebuilds the list and
 * the purse.
 */
namespace Driftport.Client.UI;

/// <summary>A shop on the map. Leaving it for good takes its node.</summary>
public sealed partial class UI_Panel_RougeShop
{
    private NodePage _page = null!;

    public void Show(RougeEventNode node)
    {
        _page.Show(node);
        m_List_Goods.Clear();
        foreach (var (index, goods) in node.selectShop.Index())
        {
            var cell = m_List_Goods.AddItem<UI_Btn_RandomItem>();
            (cell.ItemIndex, cell.ShopIndex) = (index, node.Index);
            cell.Show(goods);
        }

        m_List_Resource.ShowPurse();
    }

    partial void Init()
    {
        _page = new NodePage(m_T_Name, m_T_Info).TakenBy(m_Btn_GiveUp);
        this.CoversMap(m_Btn_Close, m_n0);
    }
}
