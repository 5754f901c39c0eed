namespace Driftport.Model;

/// <summary>One level of an experience curve.</summary>
public abstract class LevelRow : IRecord
{
    public int Lv;

    /// <summary>The price of the next level.</summary>
    public double NeedExp;

    /// <summary>The price of all levels up to this one, summed on load.</summary>
    public double TotalExp;

    public double Kn;
    public double bn;
}
