namespace Driftport.Model;

/// <summary>The chests of a roguelike level.</summary>
public sealed class Event_Chest : IRecord
{
    public int Pass;
    public Draw[] Draw = [];
}
