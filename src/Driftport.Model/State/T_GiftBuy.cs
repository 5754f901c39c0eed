namespace Driftport.Model;

/// <summary>How often a gift was obtained.</summary>
public sealed class T_GiftBuy : IRecord
{
    public string ID = null!;
    public int Bought;
}
