/*
 * Draws the random store's shelf and sends its two kinds of renewal through the pass. The timer
 * asks for a new shelf once the period is over, while the button asks for a refresh and needs one
 * left in RushNum. Init creates the timer, so it must run before UpDateRushTime.
 */
namespace Driftport.Client.UI;

/// <summary>The shelf of the random store, with its countdown and its refreshes.</summary>
public sealed partial class UI_Panel_RandomStore
{
    private StoreTimer _timer = null!;

    public void Show()
    {
        m_List_Item.Clear();
        if (RushStore.ShelfLife == default)
            return;

        var schedule = SharedData.Find(Game.Tables.Store_Config, row => row.ID, nameof(RushStore));
        m_n32.m_title.Set("n1", RushStore.RushNum).Set("n2", schedule.RushNum);
        foreach (var stock in RushStore.Data)
        {
            // Stock without a row in the configuration is left out.
            if (Array.Find(RushStore.Config, row => row.ID == stock.ID) is { } goods)
                m_List_Item.AddItem<UI_Btn_RandomItem>().Show(goods, stock);
        }
    }

    public void UpDateRushTime() => _timer.Show(RushStore.TimeDifference);

    private static Task Refresh() => RushStore.RushNum > 0
        ? Game.Instance.Pass!.RefreshRushStore()
        : Game.Instance.NeedMoreShow(Game.Tables.System_Tips.tips5);

    partial void Init()
    {
        this.ActAsSecondPanel();
        _timer = new StoreTimer(m_T_RushTime, () => Game.Instance.Pass!.GetNewRushStore());
        m_n32.Clicked.Add(Refresh);
    }
}
