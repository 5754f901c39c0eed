namespace Driftport.Model;

/// <summary>A saved formation, one for each of three modes.</summary>
public sealed class T_Troop : IRecord
{
    public const int Adventure = 0;
    public const int Arena = 1;
    public const int Roguelike = 2;

    public int index;

    /// <summary>Hero ids by slot, null for an empty one.</summary>
    public string?[] troop = null!;

    public double power;
}
