namespace Driftport.Model;

/// <summary>The stock left of a good of the roguelike store.</summary>
public sealed class T_RougeStore : IRecord
{
    public string id = null!;
    public int LimitNum;
}
