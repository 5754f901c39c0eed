using System.Numerics;
using Driftport.Engine.Input;

namespace Driftport.Engine.UI;

/// <summary>Turns pointer input into the widgets' events. A press captures its pointer until the release.</summary>
internal sealed class PointerRouter(UiStage stage)
{
    private readonly Dictionary<int, PointerPress> _presses = [];
    private readonly TapSettling _settling = new(() => stage.DoubleTapReach);
    private Button? _hovered;

    public void Route(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputKind.Press:
                Press(input);
                break;
            case InputKind.Move when _presses.TryGetValue(input.Pointer, out var press):
                press.Follow(input.Position, stage.HitTest(input.Position));
                Bubble(press.Chain, UiEventKind.Dragged, input, press);
                break;
            case InputKind.Move:
                Hover(input.Position);
                break;
            case InputKind.Release or InputKind.Cancel:
                Release(input);
                break;
            case InputKind.Wheel:
                Bubble(ChainOf(stage.HitTest(input.Position)), UiEventKind.Wheel, input);
                break;
        }
    }

    public void Claim(int pointer)
    {
        if (_presses.TryGetValue(pointer, out var press))
            press.Claim();
    }

    /// <summary>Whether the pointer's press fell on a control of a screen, which owns it.</summary>
    public bool IsOnControl(int pointer) => _presses.TryGetValue(pointer, out var press) && press.IsOnControl;

    /// <summary>Whether the pointer's press came too early to tap anything, on a screen or on the world.</summary>
    public bool IsEarly(int pointer) => _presses.TryGetValue(pointer, out var press) && press.IsEarly;

    /// <summary>Whether a press at a point of the screen would be too early to tap anything.</summary>
    public bool WouldBeEarly(Vector2 point) => _settling.IsEarly(ChainOf(stage.HitTest(point)), point);

    /// <summary>
    /// Clicks a widget as a press and release at a point of it would, with Escape for the hand: too early, it clicks
    /// nothing, and either way it counts as the last click.
    /// </summary>
    public void PressByKey(Widget widget, Vector2 point)
    {
        var chain = ChainOf(stage.HitTest(point));
        if (_settling.Press(chain, point))
            return;

        var clicked = Array.FindAll(chain, widget.IsWithin);
        _settling.Note(clicked, point, Current.Clock.RealTime);
        Click(clicked, new InputEvent(InputKind.Release, point));
    }

    // Taken before any handler runs, since handlers move widgets.
    private static Widget[] ChainOf(Widget? widget) => widget is null ? [] : [widget, .. ChainOf(widget.Parent)];

    private static void Bubble(Widget[] chain, UiEventKind kind, InputEvent input, PointerPress? press = null)
    {
        if (chain.Length == 0)
            return;

        var args = new UiEventArgs(kind, chain[0]) { Position = input.Position, Wheel = input.Wheel.Y, Press = press };
        for (var i = 0; i < chain.Length && !args.IsStopped; i++)
            chain[i].Deliver(args);
    }

    private void Press(InputEvent input)
    {
        Release(input with { Kind = InputKind.Cancel });

        var hit = stage.HitTest(input.Position);
        var chain = ChainOf(hit);
        var isEarly = _settling.Press(chain, input.Position);
        var press = _presses[input.Pointer] = new(chain, input.Position, isEarly, stage.WorldTapReach);

        // An early press acts on nothing; only a list may still scroll with it.
        if (press.IsEarly)
            return;

        stage.OnPress(hit);
        Bubble(press.Chain, UiEventKind.Pressed, input, press);
    }

    private void Release(InputEvent input)
    {
        if (!_presses.Remove(input.Pointer, out var press))
            return;

        press.Follow(input.Position, null);
        var mayClick = input.Kind == InputKind.Release && press.MayClick;
        press.Claim();
        Bubble(press.Chain, UiEventKind.Released, input, press);
        if (!mayClick)
            return;

        // A tap on the world is a click too, for the tap that may follow it.
        if (press.Chain.Length == 0)
        {
            _settling.Note([], press.Origin, press.PressedAt);
            return;
        }

        // The click goes to whatever was under the pointer both times.
        var clicked = stage.HitTest(input.Position) is { } hit ? Array.FindAll(press.Chain, hit.IsWithin) : [];
        if (clicked.Length == 0)
            return;

        _settling.Note(clicked, press.Origin, press.PressedAt);
        Click(clicked, input);
    }

    private static void Click(Widget[] chain, InputEvent input)
    {
        chain.OfType<Button>().FirstOrDefault()?.PlaySound();
        Bubble(chain, UiEventKind.Clicked, input);
    }

    private void Hover(Vector2 position)
    {
        var widget = stage.HitTest(position);
        while (widget is not (null or Button))
            widget = widget.Parent;

        if (widget == _hovered)
            return;

        _hovered?.ShowHovered(false);
        _hovered = widget as Button;
        _hovered?.ShowHovered(true);
    }
}
