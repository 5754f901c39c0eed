namespace Driftport.Model;

/// <summary>The plays left of a rewarded advertisement.</summary>
public sealed class T_Ads : IRecord
{
    public string ID = null!;
    public int PlayNum;
    public DateTime PlayNumShelfLife;
}
