namespace Driftport.Client.Core;

// What the buildings bring in, and the boosts that double it.
public sealed partial class Game
{
    /// <summary>When the stage's boost ends.</summary>
    public DateTime AdvBuffShelfLife => Player.system.ADVBuffShelfLife;

    public TimeSpan advBuffTimeDifference => AdvBuffShelfLife - MiniGameServer.Utc;

    public bool advBuffExpired => advBuffTimeDifference < TimeSpan.Zero;

    public int advBuffMaxMinutes => Player.system.ADVBuffMaxMinutes;

    /// <summary>When the casino's boost ends.</summary>
    public DateTime CasinoAdvBuffShelfLife => Player.casinos.CasinoADVBuffShelfLife;

    public TimeSpan CasinoAdvBuffTimeDifference => CasinoAdvBuffShelfLife - MiniGameServer.Utc;

    public bool CasinoAdvBuffExpired => CasinoAdvBuffTimeDifference < TimeSpan.Zero;

    public int CasinoAdvBuffMaxMinutes => Player.casinos.CasinoADVBuffMaxMinutes;

    public static double CalculatePerMinute(IEnumerable<Building> buildings) =>
        buildings.Sum(building => building.Sheet.PerMinute);

    /// <summary>The income of one currency for each minute, in whichever scene it is asked.</summary>
    public double MinuteProduct(string id) => Sheet.MinuteProduct(id);

    /// <summary>Offers what the stage's buildings made while the game was closed, if anything.</summary>
    public void ShowOffline()
    {
        var stock = Buildings.Sum(building => building.Data.ProductNum);
        if (stock <= 0)
            return;

        Offline.Content.Show(stock);
        Offline.Show();
    }
}
