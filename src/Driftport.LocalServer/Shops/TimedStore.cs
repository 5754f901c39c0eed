using System.Globalization;

namespace Driftport.LocalServer;

/// <summary>A store whose periods follow its <see cref="Store_Config"/> row, and its sales.</summary>
public sealed class TimedStore(PlayerContext context, string storeId)
{
    public T_Store Data { get; } = context.Sheet.Store(storeId);

    private bool IsOver => context.Now >= Data.ShelfLife;

    /// <summary>Opens the period that is due, with all its refreshes, unless one is running.</summary>
    /// <returns>Whether one was opened, so that the shelves are to be restocked.</returns>
    public bool Renew()
    {
        if (!IsOver)
            return false;

        var row = SharedData.Find(context.Tables.Store_Config, row => row.ID, storeId);
        var first = DateTime.Parse($"{row.StartData} {row.StartTime}", CultureInfo.InvariantCulture);
        var period = TimeSpan.FromHours(row.RushTime).Ticks;
        var elapsed = ((context.Now - first).Ticks % period + period) % period;
        (Data.ShelfLife, Data.RushNum) = (context.Now.AddTicks(period - elapsed), row.RushNum);
        return true;
    }

    /// <summary>Takes one lot from this period's stock and grants it; a gift has no price.</summary>
    public RewardData Sell(ref int stock, ItemNum? price, params ItemNum[] goods)
    {
        context.Require(!IsOver, "That offer has ended.");
        context.Require(stock-- > 0, "That is sold out.");
        if (price is not null)
            context.Pay(price);
        context.Grant(goods);
        return context.Reward();
    }
}
