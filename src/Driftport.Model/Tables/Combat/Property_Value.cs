namespace Driftport.Model;

/// <summary>The weight of each attribute in the power preview of a battle unit.</summary>
public sealed class Property_Value : Attributes
{
    public double Money;
}
