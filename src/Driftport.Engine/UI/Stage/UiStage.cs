using System.Numerics;
using Driftport.Engine.Drawing;
using Driftport.Engine.Input;

namespace Driftport.Engine.UI;

/// <summary>The top of the UI: the screens, above them the windows, above those the pop-up.</summary>
public sealed class UiStage
{
    /// <summary>
    /// How soon after a click, from press to press, a press near it is the second tap of a double tap: longer than the
    /// gap within a quick double click, shorter than that between single clicks in a row.
    /// </summary>
    public const float DoubleTapSeconds = 0.25f;

    /// <summary>
    /// How long after its entrance a window or control that came by itself, not in answer to a click, takes no tap: it
    /// may have come under a press that was aimed at something else.
    /// </summary>
    public const float SettleSeconds = 0.3f;

    /// <summary>
    /// How long the taps must pause before a choice that cannot be undone, shown while they went on, takes one: longer
    /// than the beat of a player who taps one spot again and again.
    /// </summary>
    public const float PauseSeconds = 1;

    /// <summary>How far, in the window's pixels, the second tap of a double tap may land from the first.</summary>
    private const float DoubleTapPixels = 16;

    /// <summary>How far, in the window's pixels, a press on the world may stray and still be a tap.</summary>
    private const float WorldTapPixels = 4;

    private readonly Viewport _screen;

    private readonly Component _top = new() { IsOnStage = true };
    private readonly Component _popups = new();
    private readonly List<IAnimated> _animated = [];
    private readonly PointerRouter _router;
    private readonly InputHub _inputs;

    internal UiStage(Viewport screen, InputHub inputs)
    {
        _inputs = inputs;
        _screen = screen;
        _router = new(this);
        _top.Size = screen.Size;
        foreach (var layer in (Component[])[Root, Windows, _popups])
            _top.Add(layer).FillParent();

        screen.Resized += () => _top.Size = screen.Size;
        inputs.Received += OnInput;
    }

    /// <summary>The parent of the screens; it has the screen's size.</summary>
    public Component Root { get; } = new();

    /// <summary>The parent of the open windows, the front one last.</summary>
    public Component Windows { get; } = new();

    /// <summary>What a modal window lays over everything beneath it.</summary>
    public Color ModalColor { get; set; } = Color.Black.WithAlpha(0.4f);

    public bool HasModalWindow
    {
        get
        {
            for (var i = 0; i < Windows.Children.Count; i++)
            {
                if (Windows.Children[i] is Window { Modal: true })
                    return true;
            }

            return false;
        }
    }

    /// <summary>The input that gets what the player types.</summary>
    public TextInput? Focus
    {
        get;
        set
        {
            if (field != value)
                field?.EndEditing();

            field = value;
            _inputs.TextArea = value?.ScreenBounds;
        }
    }

    /// <summary>
    /// Lists what Escape may press to step back one level from whatever is in front, the first choice first, such as
    /// its close, its back button, its "Tap to continue". Only the game knows its ways back and which of them leads one
    /// level, so it is the game that says. Escape presses the first of them that a tap could reach.
    /// </summary>
    public Func<IEnumerable<Widget>>? WaysBack { get; set; }

    /// <summary>
    /// Closes the tip in front, as the tap beside it that closes it before anything else would, and tells whether there
    /// was one. Escape asks this before <see cref="WaysBack"/>, and after taking the pop-up away.
    /// </summary>
    public Func<bool>? CloseTip { get; set; }

    /// <summary>
    /// How far a press on the world may stray, at any time, and still be a tap, in design units. A press on a control
    /// clicks it wherever it went meanwhile, as long as it is released there and nothing took it for a drag.
    /// </summary>
    public float WorldTapReach => WorldTapPixels / _screen.PixelScale;

    /// <summary>How far the second tap of a double tap may land from the first, in design units.</summary>
    internal float DoubleTapReach => DoubleTapPixels / _screen.PixelScale;

    /// <summary>The innermost widget that takes a touch at a point of the screen; null if the world does.</summary>
    public Widget? HitTest(Vector2 point) => _top.HitFromParent(point);

    /// <summary>Whether a tap on the middle of a widget would land on it, or on something inside it.</summary>
    public bool Reaches(Widget widget) => HitTest(widget.ScreenBounds.Center)?.IsWithin(widget) ?? false;

    /// <summary>
    /// Clicks a widget as a tap on it would, for a key, provided that such a tap would reach it: on its middle, or else
    /// on one of a grid of points over it, as on a "Tap to continue" area whose middle a window's body covers. Like a
    /// tap, it clicks nothing if it comes too early, and counts as the last click.
    /// </summary>
    /// <returns>Whether a tap would reach the widget, early or not.</returns>
    public bool Press(Widget widget)
    {
        if (PointReaching(widget) is not { } point)
            return false;

        _router.PressByKey(widget, point);
        return true;
    }

    /// <summary>
    /// Whether the pointer's press came too early to tap anything, on a screen or on the world: the second tap of a
    /// double tap, or a press on what has only just come by itself or on a choice that waits for a pause.
    /// </summary>
    public bool IsEarlyPress(int pointer) => _router.IsEarly(pointer);

    /// <summary>
    /// Whether the pointer went down on a control of a screen, not on a plate over the world. Such a press is the
    /// control's, as on a desktop: the world does not pan with it, and it clicks wherever it is released on the control.
    /// </summary>
    public bool IsPressOnControl(int pointer) => _router.IsOnControl(pointer);

    /// <summary>Whether a press at a point of the screen would now be taken as a tap, and not be too early.</summary>
    public bool TakesPressAt(Vector2 point) => !_router.WouldBeEarly(point);

    /// <summary>Keeps the pointer's press from ending in a click: something else has taken it, such as a pan.</summary>
    public void ClaimPress(int pointer) => _router.Claim(pointer);

    /// <summary>Closes the windows and the pop-up.</summary>
    public void CloseAllWindows()
    {
        HidePopup();
        while (Windows.Children.Count > 0)
            Windows.Children[^1].RemoveFromParent();
    }

    /// <summary>Shows a pop-up, centred above or below a target, until the next press outside it.</summary>
    public void ShowPopup(Widget popup, Widget target, PopupSide side)
    {
        HidePopup();
        var bounds = target.ScreenBounds;
        var top = side == PopupSide.Below ? bounds.Bottom : bounds.Y - popup.Height;
        popup.Position = new(bounds.Center.X - popup.Width / 2, top);
        _popups.Add(popup);
    }

    public void HidePopup()
    {
        if (_popups.Children is [var popup])
            popup.RemoveFromParent();
    }

    private Vector2? PointReaching(Widget widget)
    {
        const int Grid = 4;
        var bounds = widget.ScreenBounds;
        if (Reaches(widget))
            return bounds.Center;

        for (var i = 0; i < Grid * Grid; i++)
        {
            var point = bounds.Position + bounds.Size * new Vector2(i % Grid + 0.5f, i / Grid + 0.5f) / Grid;
            if (HitTest(point)?.IsWithin(widget) ?? false)
                return point;
        }

        return null;
    }

    internal void Animate(IAnimated animated)
    {
        if (!_animated.Contains(animated))
            _animated.Add(animated);
    }

    internal void Update(float seconds)
    {
        // From the back, so that what a callback starts waits for the next frame.
        for (var i = _animated.Count - 1; i >= 0; i--)
        {
            if (!_animated[i].Advance(seconds))
                _animated.RemoveAt(i);
        }
    }

    internal void Draw(Canvas canvas) => _top.Draw(canvas, Paint.Plain);

    internal void OnPress(Widget? hit)
    {
        Focus = hit as TextInput;
        if (hit is null || !hit.IsWithin(_popups))
            HidePopup();
    }

    private void OnInput(InputEvent input)
    {
        if (input.Kind is InputKind.Text or InputKind.Composition)
            Focus?.Type(input);
        else if (input.Kind != InputKind.Key)
            _router.Route(input);
        else if (Focus?.Type(input) != true && input.Key == Key.Escape)
            Escape();
    }

    // As a tap would, Escape first takes a pop-up or a tip away, and then does nothing else.
    private void Escape()
    {
        if (_popups.Children.Count > 0)
            HidePopup();
        else if (CloseTip?.Invoke() != true)
            _ = WaysBack?.Invoke().Any(Press);
    }
}
