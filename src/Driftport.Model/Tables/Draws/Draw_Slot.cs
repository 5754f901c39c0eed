/*
 * Holds one slot machine reward as a row whose arrays start empty, not null.
 */
namespace Driftport.Model;

/// <summary>A slot machine reward.</summary>
public sealed class Draw_Slot : IRecord
{
    public string Group = "";
    public string type = "";
    public int[] Num = [];
    public ItemNum[] ItemNum = [];
}
