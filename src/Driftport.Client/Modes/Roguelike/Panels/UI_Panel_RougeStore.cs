namespace Driftport.Client.UI;

/// <summary>The timed store that takes the roguelike's coins.</summary>
public sealed partial class UI_Panel_RougeStore
{
    private readonly TimedRequest _restock = new(() => Rouge.Instance.GetNewRougeStore());

    public void Show()
    {
        m_List_Resource.ShowPurse();
        m_List_Item.Clear();
        foreach (var stock in RougeStore.Data)
        {
            if (Array.Find(RougeStore.Config, row => row.ID == stock.id) is { } goods)
                m_List_Item.AddItem<UI_Btn_RandomItem>().Show(goods, stock);
        }
    }

    /// <summary>Asks for new stock when the old has expired.</summary>
    public void UpDateRushTime()
    {
        if (RougeStore.Expired)
            _restock.Send();
    }

    partial void Init() => this.CoversMap(m_Btn_Back);
}
