namespace Driftport.Model;

/// <summary>The chance of one quality in a chest.</summary>
public sealed class ChestRand : IRecord
{
    public string id = "";
    public double rand;
}
