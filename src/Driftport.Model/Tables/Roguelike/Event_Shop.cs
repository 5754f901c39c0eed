namespace Driftport.Model;

/// <summary>The shop of a roguelike level.</summary>
public sealed class Event_Shop : IRecord
{
    public int Pass;
    public RougeShopItem[] RougeShopItem = [];
}
