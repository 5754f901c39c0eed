namespace Driftport.Client.UI;

/// <summary>A widget as it stood in a frame: where it was, and whether taps could reach it.</summary>
public readonly record struct ToastSight(Widget Widget, ToastSightKind Kind, Rect Bounds, bool Touchable);
