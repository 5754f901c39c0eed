namespace Driftport.Model;

/// <summary>A level at which a hero must advance, and the cost.</summary>
public sealed class Advance_Config : IRecord
{
    public int level;
    public double Num;
}
