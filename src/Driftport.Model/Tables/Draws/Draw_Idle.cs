namespace Driftport.Model;

/// <summary>What one idle minute gives besides experience.</summary>
public sealed class Draw_Idle : IRecord
{
    public string id = "";

    /// <summary>The chance in a hundred of one draw.</summary>
    public int weight;

    public ItemNum[] ItemNum = [];
    public Draw[] Draw = [];
}
