namespace Driftport.Model;

/// <summary>A good of a shop on the roguelike map.</summary>
public sealed class RougeShopItem : IRecord
{
    public string id = "";
    public double num;
    public string currencyId = "";
    public double price;
}
