namespace Driftport.Model;

/// <summary>The base values of the damage rules.</summary>
public sealed class BasicValue_Config : IRecord
{
    public double crit;

    /// <summary>The defence at which damage is halved.</summary>
    public double K;

    public double critUp;
    public double hit;

    /// <summary>The cap on damage reduction.</summary>
    public double defLimit;

    /// <summary>The level beyond which an overseer's output bonus stops growing.</summary>
    public int reward_lvlimit;
}
