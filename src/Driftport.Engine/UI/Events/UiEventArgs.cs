using System.Numerics;

namespace Driftport.Engine.UI;

/// <summary>One event on its way from the widget that it hit up to the root.</summary>
public sealed class UiEventArgs(UiEventKind kind, Widget target)
{
    public UiEventKind Kind { get; } = kind;

    /// <summary>The innermost widget concerned; for a list's item click, the item.</summary>
    public Widget Target { get; } = target;

    /// <summary>The pointer's place on the screen.</summary>
    public Vector2 Position { get; init; }

    /// <summary>Notches of the wheel; up is positive.</summary>
    public float Wheel { get; init; }

    internal PointerPress? Press { get; init; }

    internal bool IsStopped { get; private set; }

    /// <summary>Keeps the event from the widgets further up.</summary>
    public void StopPropagation() => IsStopped = true;
}
