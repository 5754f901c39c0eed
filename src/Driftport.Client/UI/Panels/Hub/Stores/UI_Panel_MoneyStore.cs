/*
 * Fills two lists, the gifts in Show and the diamond packs in Show2, and answers the taps on both.
 * Show ends with Show2, which can also run alone to redraw just the packs. A tap on a gift goes to
 * Take, which decides by the state at that moment and not by what the cell showed. Init finds the
 * lists and creates the timer, so it must run before the rest.
 */
namespace Driftport.Client.UI;

/// <summary>The diamond packs, and the shelf of gifts with its countdown.</summary>
public sealed partial class UI_Panel_MoneyStore
{
    private ListView _moneyList = null!;
    private ListView _giftList = null!;
    private StoreTimer _timer = null!;

    public void Show()
    {
        _giftList.Clear();
        // A default shelf life is treated as no shelf yet: the gift list stays empty, and the
        // packs are left as they are.
        if (GiftStore.ShelfLife == default)
            return;

        _giftList.Fill<UI_Btn_Gift, GiftStoreConfig>(GiftStore.Config, ShowGift);
        Show2();
    }

    /// <summary>Shows the diamond packs, up to the first of which the player has no record.</summary>
    public void Show2()
    {
        _moneyList.Clear();
        foreach (var pack in MoneyStore.Config)
        {
            // This ends the method and does not skip: with records for the first and third pack
            // only, just the first is shown. A match also binds bonus for the lines below.
            if (Array.Find(MoneyStore.Data, record => record.id == pack.ID) is not { ExItemNum.num: var bonus })
                return;

            var cell = _moneyList.AddItem<UI_Btn_Money>();
            cell.m_T_Desc.Set("n1", CalcUtils.FormatNumber(bonus));
            cell.m_T_Name.Set("n1", pack.ItemNum.num);
            cell.m_tips.SetYes(bonus > 0);
            cell.m_Reward_Item.Show(Game.Tables.FindItem(pack.ItemNum.id).icon);
            cell.m_icon.Show(pack.icon);
            cell.Clicked.Set(TellNothingSold);
        }
    }

    public void UpDateRushTime() => _timer.Show(GiftStore.TimeDifference);

    /// <summary>
    /// The record holds what is left, while the LimitNum of the gift's own row is the whole
    /// allowance; the cell shows both.
    /// </summary>
    private static int LeftOf(GiftStoreConfig gift) =>
        SharedData.Find(GiftStore.Data, record => record.id, gift.ID).LimitNum;

    private static void ShowGift(UI_Btn_Gift cell, GiftStoreConfig gift)
    {
        var left = LeftOf(gift);
        cell.m_T_Name.Set("n1", (string)gift.Name).Set("n2", left).Set("n3", gift.LimitNum);
        cell.m_Tips.Page = gift.Type == StoreItemType.免费 && left > 0 ? "tips" : "no";
        cell.m_Sold.SetYes(left < 1);
        cell.m_tips.SetYes(true);
        cell.m_Price.Page = gift.Type switch
        {
            StoreItemType.广告 => Game.Instance.HaveNoAdsCard ? "free" : "ads",
            StoreItemType.免费 => "free",
            _ => "money",
        };
        cell.m_n32.Clicked.Set(() => Take(gift));
        UITools.ShowReward(cell.m_List_Item, gift.ItemNum);
    }

    /// <summary>
    /// The arms are tried from the top, so an expired shelf and a used-up gift are dealt with
    /// before the type counts. A tap on a free gift with 1 left fetches the new shelf if the old
    /// one has expired.
    /// </summary>
    private static Task Take(GiftStoreConfig gift) => gift.Type switch
    {
        _ when GiftStore.Expired => Game.Instance.Pass!.GetNewGiftStore(),
        _ when LeftOf(gift) <= 0 => Game.Instance.TipsShow(Game.Tables.System_Tips.tips4),
        StoreItemType.免费 => Game.Instance.Pass!.BuyGiftStore(gift.ID),
        StoreItemType.广告 => NetworkManager.Instance.Ad.Offer(AdManager.AdvType.GiftStoreItem, gift.ID),
        _ => TellNothingSold(),
    };

    /// <summary>What a pack or a gift that would cost money answers: the store sells nothing.</summary>
    private static Task TellNothingSold() => Game.Instance.TipsShow(Game.Tables.System_Tips.NothingSold);

    partial void Init()
    {
        this.ActAsSecondPanel();
        // Positions in the outer list: 1 holds the packs, 2 the title with the countdown, 3 the
        // gifts. They must change along with the layout.
        _moneyList = m_List_MoneyGift.ChildAt<UI_List_GetMoney>(1).m_List_Money;
        _giftList = m_List_MoneyGift.ChildAt<UI_List_Gift>(3).m_List_Gift;
        var countdown = m_List_MoneyGift.ChildAt<UI_Lab_StoreTitle_time>(2).m_T_RushTime;
        _timer = new StoreTimer(countdown, () => Game.Instance.Pass!.GetNewGiftStore());
    }
}
