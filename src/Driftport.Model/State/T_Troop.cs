namespace Driftport.Model;

/// <summary>A saved formation: 0 adventure, 1 arena, 2 roguelike.</summary>
public sealed class T_Troop : IRecord
{
    public int index;

    /// <summary>Hero ids by slot, null for an empty one.</summary>
    public string?[] troop = null!;

    public double power;
}
