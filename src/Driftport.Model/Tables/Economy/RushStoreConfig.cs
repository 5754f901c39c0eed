namespace Driftport.Model;

/// <summary>A good of the random store.</summary>
public sealed class RushStoreConfig : IRecord
{
    public string ID = "";
    public ItemNum ItemNum = new();
    public ItemNum Price = new();
    public string Desc = "";
    public float DownPrice;
    public int Weight;

    /// <summary>How often it can be bought from one shelf.</summary>
    public int Stock;
}
