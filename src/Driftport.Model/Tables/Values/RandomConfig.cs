namespace Driftport.Model;

/// <summary>A roguelike map variant and its weight.</summary>
public sealed class RandomConfig : IRecord
{
    public string id = "";
    public int weight;
}
