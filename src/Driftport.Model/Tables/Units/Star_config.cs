namespace Driftport.Model;

/// <summary>The shards that the next star costs a hero of one quality.</summary>
public sealed class Star_config : IRecord
{
    public int ID;
    public int Star;

    /// <summary>The overseer's bonus grows up to this star.</summary>
    public bool MoneyLimit;

    public int quality;
    public int Num;
}
