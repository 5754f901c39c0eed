namespace Driftport.Model;

/// <summary>A damage tier or a ranking reward of the daily boss.</summary>
public sealed class Draw_Boss : IRecord
{
    public string ID = "";
    public string Class = "";

    /// <summary>The damage needed, or the places covered.</summary>
    public int[] Num = [];

    /// <summary>One reward for each boss of the rotation.</summary>
    public ItemNum[] ItemNum = [];
}
