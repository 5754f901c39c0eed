namespace Driftport.Engine.UI;

/// <summary>Has no look of its own: its pages, visibility and alpha apply to the siblings that name it.</summary>
public sealed class Group : Widget;
