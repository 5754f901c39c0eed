namespace Driftport.Model;

/// <summary>An amount of an item with its weight in a pool. Granted rewards leave the weight at 0.</summary>
public sealed class Draw : IRecord
{
    public string id = "";
    public double num;
    public int weight;
}
