namespace Driftport.Model;

/// <summary>The kind and the row of a roguelike node's event.</summary>
public sealed class RougeEvent : IRecord
{
    public RougeEventType eventType;
    public string eventID = "";
}
