namespace Driftport.Model;

/// <summary>The period of a timed store.</summary>
public sealed class T_Store : IRecord
{
    public string StoreID = null!;

    /// <summary>Refreshes left.</summary>
    public int RushNum;

    public DateTime ShelfLife;
}
