namespace Driftport.Model;

/// <summary>The daily plays of a rewarded advertisement.</summary>
public sealed class Ads_Config : IRecord
{
    public string ID = "";
    public int PlayNum;
}
