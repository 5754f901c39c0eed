namespace Driftport.Model;

/// <summary>The stock left of a good of the random store.</summary>
public sealed class T_RushStore : IRecord
{
    public string ID = null!;
    public int LimitNum;
}
