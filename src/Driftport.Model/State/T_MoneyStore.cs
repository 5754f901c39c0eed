namespace Driftport.Model;

/// <summary>A diamond pack and its bonus.</summary>
public sealed class T_MoneyStore : IRecord
{
    public string id = null!;
    public ItemNum ExItemNum = null!;
}
