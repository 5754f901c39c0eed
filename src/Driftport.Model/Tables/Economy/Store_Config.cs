namespace Driftport.Model;

/// <summary>The schedule of a timed store.</summary>
public sealed class Store_Config : IRecord
{
    public string ID = "";
    public string Name = "";
    public string StartData = "";
    public string StartTime = "";

    /// <summary>Hours in a period.</summary>
    public int RushTime;

    /// <summary>Refreshes in a period.</summary>
    public int RushNum;
}
