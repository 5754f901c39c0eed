namespace Driftport.Model;

/// <summary>The claims left of a gift.</summary>
public sealed class T_GiftStore : IRecord
{
    public string id = null!;
    public int LimitNum;
}
