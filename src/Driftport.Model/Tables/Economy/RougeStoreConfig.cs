namespace Driftport.Model;

/// <summary>A good of the roguelike store.</summary>
public sealed class RougeStoreConfig : IRecord
{
    public string ID = "";
    public ItemNum ItemNum = new();
    public ItemNum Price = new();
    public string Desc = "";
    public float DownPrice;
}
