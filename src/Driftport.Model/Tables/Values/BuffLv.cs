namespace Driftport.Model;

/// <summary>One level of a roguelike buff and its weight.</summary>
public sealed class BuffLv : IRecord
{
    public string buffId = "";
    public int weight;
}
