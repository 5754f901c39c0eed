namespace Driftport.Model;

/// <summary>The amount held of one item.</summary>
public sealed class T_Item : IRecord
{
    public string ID = null!;
    public double Num;
}
