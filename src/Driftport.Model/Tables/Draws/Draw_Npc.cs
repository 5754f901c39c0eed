namespace Driftport.Model;

/// <summary>What a walking character hands out.</summary>
public sealed class Draw_Npc : IRecord
{
    public string id = "";
    public NpcDrawType Type;

    /// <summary>The least time between two of its gifts.</summary>
    public int RestSeconds;

    /// <summary>The chance in a hundred of one draw.</summary>
    public int weight;

    public ItemNum[] ItemNum = [];
    public Draw[] Draw = [];
    public RewardNum? RewardNum;
}
