namespace Driftport.Model;

/// <summary>The reward of a battle.</summary>
public sealed class Draw_Battle : IRecord
{
    public string id = "";
    public ItemNum[] ItemNum = [];
}
