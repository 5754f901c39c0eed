/*
 * Works out the price of one draw or of ten in the selected pool, and whether the player can pay
 * it. TicketsPayFor picks the currency, and the item, the amount and the shortage all follow from
 * it, so they agree. UpdateCosts supplies the prices and looks them up again only when SelectStore
 * has changed.
 */
namespace Driftport.Client.UI;

// What a draw costs: tickets if they pay for all of it, and otherwise diamonds.
public sealed partial class UI_Panel_Store
{
    private const int DefaultDiamondCost = 200;
    private const int DefaultTicketCost = 1;

    private string? _lastSelectedStore;
    private int _cachedDiamondCost;
    private int _cachedTicketCost;

    /// <summary>The draw ticket.</summary>
    public static Item 抽卡券 => Game.Instance.FindItemById(ItemIds.DrawTicket);

    /// <summary>The diamond.</summary>
    public static Item 钻石 => Game.Instance.FindItemById(ItemIds.Diamond);

    public Item DrawCost1 => CostItem(1);

    public Item DrawCost10 => CostItem(10);

    public int DrawNum1 => Cost(1);

    public int DrawNum10 => Cost(10);

    public bool needMore1 => NeedsMore(1);

    public bool needMore10 => NeedsMore(10);

    /// <summary>Tickets for one draw.</summary>
    public int 抽卡券消耗量()
    {
        UpdateCosts();
        return _cachedTicketCost;
    }

    /// <summary>Diamonds for one draw.</summary>
    public int 钻石消耗量()
    {
        UpdateCosts();
        return _cachedDiamondCost;
    }

    /// <summary>Looks the prices up, unless those of the selected pool are known.</summary>
    public void UpdateCosts()
    {
        if (_lastSelectedStore == SelectStore)
            return;

        // A pool without a row gets the defaults, 1 ticket or 200 diamonds a draw.
        var pool = Game.Tables.HeroStoreConfig.FirstOrDefault(row => row.DrawID == SelectStore);
        _cachedDiamondCost = pool?.Price1 ?? DefaultDiamondCost;
        _cachedTicketCost = pool?.Price ?? DefaultTicketCost;
        _lastSelectedStore = SelectStore;
    }

    private bool TicketsPayFor(int count) => 抽卡券.Data.Num >= count * 抽卡券消耗量();

    private Item CostItem(int count) => TicketsPayFor(count) ? 抽卡券 : 钻石;

    /// <summary>
    /// The currencies are not mixed. At the default prices, ten draws with 7 tickets cost 10 * 200
    /// = 2000 diamonds; with 10 tickets they cost those 10.
    /// </summary>
    private int Cost(int count) => count * (TicketsPayFor(count) ? 抽卡券消耗量() : 钻石消耗量());

    /// <summary>
    /// True only when diamonds are short, because tickets are chosen only if they suffice.
    /// </summary>
    private bool NeedsMore(int count) => CostItem(count).Data.Num < Cost(count);

    private void ShowPrice(int count, Loader icon, TextField price, Controller affordable, Controller dot)
    {
        icon.Show(CostItem(count).Config.icon);
        price.Text = CalcUtils.FormatNumber(Cost(count));
        affordable.SetYes(!NeedsMore(count));
        dot.Page = TicketsPayFor(count) ? "tips" : "no";
    }
}
