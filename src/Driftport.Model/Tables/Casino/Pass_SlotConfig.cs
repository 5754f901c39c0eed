namespace Driftport.Model;

/// <summary>The slot machine's upgrade cost and output from a level on.</summary>
public sealed class Pass_SlotConfig : IRecord
{
    public int level;
    public double Coin;
    public double Exp;
}
