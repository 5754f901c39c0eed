using System.Numerics;

namespace Driftport.Engine.UI;

// Events and hit testing. Pointer events bubble from the widget that was hit up to the root.
public abstract partial class Widget
{
    private static readonly int EventKinds = Enum.GetValues<UiEventKind>().Length;

    private UiEvent?[]? _events;

    public UiEvent Clicked => Event(UiEventKind.Clicked);

    public UiEvent Pressed => Event(UiEventKind.Pressed);

    /// <summary>Follows every press, wherever the pointer has gone and whatever has opened meanwhile.</summary>
    public UiEvent Released => Event(UiEventKind.Released);

    public UiEvent AddedToStage => Event(UiEventKind.AddedToStage);

    public UiEvent RemovedFromStage => Event(UiEventKind.RemovedFromStage);

    /// <summary>Takes touches anywhere inside its rectangle, as does any widget with a click handler.</summary>
    public bool Opaque { get; set; }

    /// <summary>Whether a click on the widget itself runs any code.</summary>
    public bool HasClickHandlers => _events?[(int)UiEventKind.Clicked]?.HasHandlers ?? false;

    /// <summary>Whether a tap on the widget acts: a button, or anything with a click handler.</summary>
    public bool IsControl => this is Button || HasClickHandlers;

    /// <summary>
    /// Whether a quick second click does again what the first did, as holding the control does: a level-up. Only such a
    /// control takes the second tap of a double tap; on any other that tap would act on what the player has not seen.
    /// </summary>
    public bool Repeats { get; set; }

    /// <summary>
    /// Whether a tap on the control makes a choice that cannot be undone. Shown while the player was tapping, it takes
    /// a tap only once the taps have paused, so that a steady beat on one spot never makes the choice.
    /// </summary>
    public bool Irrevocable { get; set; }

    /// <summary>Clicks the widget from code, at once. The click does not bubble.</summary>
    public void Click() => Deliver(new(UiEventKind.Clicked, this));

    /// <summary>Whether this is the given widget or lies inside it.</summary>
    public bool IsWithin(Widget other) => this == other || (Parent?.IsWithin(other) ?? false);

    internal void Deliver(UiEventArgs args)
    {
        OnEvent(args);
        _events?[(int)args.Kind]?.Raise(args);
    }

    /// <summary>The innermost widget that takes a touch at a point of the parent.</summary>
    internal Widget? HitFromParent(Vector2 point) =>
        Touchable && IsShown && Matrix3x2.Invert(Transform(Pose.Rest), out var inverse)
            ? Hit(Vector2.Transform(point, inverse))
            : null;

    private protected virtual Widget? Hit(Vector2 point) =>
        (Opaque || HasClickHandlers) && Bounds.Contains(point) ? this : null;

    /// <summary>The widget's own reaction, which precedes the handlers.</summary>
    private protected virtual void OnEvent(UiEventArgs args)
    {
    }

    private protected UiEvent Event(UiEventKind kind) => (_events ??= new UiEvent?[EventKinds])[(int)kind] ??= new();
}
