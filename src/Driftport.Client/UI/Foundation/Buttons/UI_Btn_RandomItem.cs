/*
 * Fills one shop tile from any of three sources and, on a tap, buys from that same source. Each
 * Show overload records its source in goodFrom beside the matching data, and ShowStocked then
 * draws goods, price, discount and stock. Buy switches on goodFrom and reads the fields of that
 * source alone, so the others may be stale or null. The sold page is state too: ShowStocked sets
 * it and InStock reads it back on a tap.
 */
using System.Globalization;

namespace Driftport.Client.UI;

/// <summary>Goods on a shelf of the random store, the roguelike's store or a shop on its map.</summary>
public sealed partial class UI_Btn_RandomItem
{
    public T_RushStore GoodData = null!;
    public GoodFrom goodFrom;
    public RushStoreConfig GoodInfo = null!;
    public T_RougeStore RougeStoreGoodData = null!;
    public RougeStoreConfig RougeStoreGoodInfo = null!;

    /// <summary>The position of the goods in a shop; its owner sets it before showing them.</summary>
    public int ItemIndex;

    public RougeShopItem RougeGoodInfo = null!;

    /// <summary>The map node that holds the shop.</summary>
    public int ShopIndex;

    /// <summary>Whose shelf the goods lie on.</summary>
    public enum GoodFrom
    {
        RandomStore,
        RougeStore,
        RougeShop,
    }

    /// <summary>The share of the price that is left to pay: in tenths in Chinese, otherwise in percent.</summary>
    public static string DiscountFigure(float factor, Locale language) =>
        ((decimal)factor * (language == Locale.en_US ? 100 : 10)).ToString("0.##", CultureInfo.InvariantCulture);

    public void Show(RushStoreConfig goodInfo, T_RushStore goodDate)
    {
        (goodFrom, GoodInfo, GoodData) = (GoodFrom.RandomStore, goodInfo, goodDate);
        ShowStocked(goodInfo.ItemNum, goodInfo.Price, goodInfo.DownPrice, goodDate.LimitNum);
    }

    public void Show(RougeStoreConfig goodInfo, T_RougeStore goodDate)
    {
        (goodFrom, RougeStoreGoodInfo, RougeStoreGoodData) = (GoodFrom.RougeStore, goodInfo, goodDate);
        ShowStocked(goodInfo.ItemNum, goodInfo.Price, goodInfo.DownPrice, goodDate.LimitNum);
    }

    public void Show(RougeShopItem goodInfo)
    {
        (goodFrom, RougeGoodInfo) = (GoodFrom.RougeShop, goodInfo);
        // A map shop gives no discount and one purchase per slot, so stock is 1 until
        // RougeCheckShopBought reports the slot at ItemIndex as bought, then 0.
        ShowStocked(
            new ItemNum { id = goodInfo.id, num = goodInfo.num },
            new ItemNum { id = goodInfo.currencyId, num = goodInfo.price },
            discount: 1,
            stock: Rouge.Instance.RougeCheckShopBought(ItemIndex) ? 0 : 1);
    }

    /// <summary>
    /// Besides answering, it tells the player which currency falls short. Money equal to the price
    /// is enough.
    /// </summary>
    private static bool CanPay(string itemId, double price)
    {
        var money = Game.Instance.FindItemById(itemId);
        if (money.Data.Num < price)
            Game.Instance.NeedMoreShow(money.Config.Name);
        return money.Data.Num >= price;
    }

    partial void Init() => m_n32.Clicked.Add(Buy);

    private void ShowStocked(ItemNum goods, ItemNum price, float discount, int stock)
    {
        m_n24.Show(goods, false, false);
        ShowPrice(price.id, price.num);
        // A factor of 1 hides the tip. A factor of 0.85 shows it, with 85 in en_US and 8.5
        // otherwise.
        m_tips.SetYes(discount < 1);
        m_T_Tips.Set("n1", DiscountFigure(discount, Game.Language));
        m_T_Name.Set("n2", stock);
        m_sold.SetYes(stock <= 0);
    }

    private void ShowPrice(string itemId, double price)
    {
        m_Icon_Price.Show(Game.Instance.FindItemById(itemId).Config.icon);
        m_T_Price.Set("n1", price);
    }

    private void Buy()
    {
        switch (goodFrom)
        {
            // The expiry case stands before the purchase, so a tap on an expired shelf asks for
            // new goods and buys nothing.
            case GoodFrom.RandomStore when RushStore.Expired:
                Game.Instance.Pass!.GetNewRushStore().Forget();
                break;
            // These guards also speak to the player: a sold-out tile shows its tip and && then
            // skips CanPay, so one tap gives one message. If either fails, no case matches and
            // nothing is bought.
            case GoodFrom.RandomStore when InStock() && CanPay(GoodInfo.Price.id, GoodInfo.Price.num):
                Game.Instance.Pass!.BuyRushStore(GoodInfo.ID).Forget();
                break;
            case GoodFrom.RougeStore when RougeStore.Expired:
                Rouge.Instance.GetNewRougeStore().Forget();
                break;
            case GoodFrom.RougeStore
                when InStock() && CanPay(RougeStoreGoodInfo.Price.id, RougeStoreGoodInfo.Price.num):
                Rouge.Instance.BuyRougeStore(RougeStoreGoodInfo.ID).Forget();
                break;
            case GoodFrom.RougeShop when CanPay(RougeGoodInfo.currencyId, RougeGoodInfo.price) && InStock():
                Rouge.Instance.BuyRougeShop(ShopIndex, ItemIndex).Forget();
                break;
        }
    }

    /// <summary>
    /// Trusts the page from the last Show, not the stock data, so a purchase counts here only once
    /// the tile is shown again.
    /// </summary>
    private bool InStock()
    {
        var soldOut = m_sold.Page == "yes";
        if (soldOut)
            Game.Instance.TipsShow(Game.Tables.System_Tips.tips4);
        return !soldOut;
    }
}
