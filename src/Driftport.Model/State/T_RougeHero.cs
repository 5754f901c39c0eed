namespace Driftport.Model;

/// <summary>A hero of the roguelike run.</summary>
public sealed class T_RougeHero : IRecord
{
    public string ID = null!;
    public int Lv;
    public int Star;

    /// <summary>The share of hit points left, 0 to 1.</summary>
    public double HpRate;
}
