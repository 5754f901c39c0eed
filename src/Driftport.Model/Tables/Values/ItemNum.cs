namespace Driftport.Model;

/// <summary>An amount of an item.</summary>
public sealed class ItemNum : IRecord
{
    public string id = "";
    public double num;
}
