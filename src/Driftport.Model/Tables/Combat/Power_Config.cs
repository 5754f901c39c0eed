namespace Driftport.Model;

/// <summary>The weight of each attribute in combat power.</summary>
public sealed class Power_Config : Attributes
{
    public double Money;
}
