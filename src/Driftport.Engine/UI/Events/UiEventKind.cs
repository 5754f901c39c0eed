namespace Driftport.Engine.UI;

/// <summary>What happened to a widget.</summary>
public enum UiEventKind
{
    Pressed,
    Dragged,
    Released,
    Clicked,
    Wheel,
    AddedToStage,
    RemovedFromStage,
    Changed,

    /// <summary>Enter was pressed in a text input.</summary>
    Submitted,
}
