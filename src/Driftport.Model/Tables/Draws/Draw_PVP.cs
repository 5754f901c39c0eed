namespace Driftport.Model;

/// <summary>A ranking reward of the arena.</summary>
public sealed class Draw_PVP : IRecord
{
    /// <summary>The places as shown, or "0" for all the rest.</summary>
    public string Group = "";

    public string Class = "";

    /// <summary>Tier.</summary>
    public int 段位;

    public string type = "";
    public int[] Num = [];
    public ItemNum[] ItemNum = [];
}
