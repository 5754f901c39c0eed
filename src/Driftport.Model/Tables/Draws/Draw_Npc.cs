namespace Driftport.Model;

/// <summary>What a walking character hands out.</summary>
public sealed class Draw_Npc : IRecord
{
    public string id = "";
    public NpcDrawType Type;
    public int weight;
    public ItemNum[] ItemNum = [];
    public Draw[] Draw = [];
    public RewardNum? RewardNum;
}
