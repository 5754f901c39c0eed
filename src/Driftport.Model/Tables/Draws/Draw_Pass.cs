namespace Driftport.Model;

/// <summary>The reward of a stage.</summary>
public sealed class Draw_Pass : IRecord
{
    public string id = "";
    public ItemNum[] ItemNum = [];
}
