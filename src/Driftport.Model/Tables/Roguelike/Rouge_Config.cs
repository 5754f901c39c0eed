namespace Driftport.Model;

/// <summary>A roguelike level.</summary>
public sealed class Rouge_Config : IRecord
{
    public int ID;
    public bool Easy;

    /// <summary>The levels behind its doors.</summary>
    public int[] Next = [];

    public Language_Config[] NextDoorName = [];
    public RandomConfig[] RandomDataId = [];
    public ItemNum[] ItemNum = [];
}
