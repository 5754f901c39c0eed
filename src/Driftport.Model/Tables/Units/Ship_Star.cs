namespace Driftport.Model;

/// <summary>The cost of a ship's star.</summary>
public sealed class Ship_Star : IRecord
{
    public int ID;
    public int Star;
    public int Num;
}
