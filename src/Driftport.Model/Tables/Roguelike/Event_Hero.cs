namespace Driftport.Model;

/// <summary>The recruits of a roguelike level.</summary>
public sealed class Event_Hero : IRecord
{
    public int Pass;

    /// <summary>One number, or a range such as "1-3".</summary>
    public string Star = "";

    public Draw[] Draw = [];
}
