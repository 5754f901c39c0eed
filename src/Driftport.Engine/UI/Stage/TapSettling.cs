using System.Numerics;

namespace Driftport.Engine.UI;

/// <summary>
/// Tells a slip of the hand from a choice, so that a press acts only on what the player can have aimed at. Three
/// rules, each for one way in which a press lands on what the player has not seen:
/// <list type="bullet">
/// <item>The second tap of a double tap, a press soon after a click and near where it was pressed, acts only on the
/// same control, and only if that control repeats by design (<see cref="Widget.Repeats"/>). Anywhere else it falls on
/// whatever the first tap opened, closed or changed there.</item>
/// <item>What comes on the stage by itself, not in answer to a click (a server's reply, the end of a battle, a
/// timer), takes no tap until a moment after its entrance: it may come under a press that was aimed at something
/// else.</item>
/// <item>A choice that cannot be undone (<see cref="Widget.Irrevocable"/>), shown while the player was tapping, waits
/// for the taps to pause: a steady beat on one spot would otherwise flow into it.</item>
/// </list>
/// A press away from the last click acts at once, whatever that click opened or closed.
/// </summary>
internal sealed class TapSettling(Func<float> doubleTapReach)
{
    /// <summary>How many recent clicks are remembered, to tell what came in answer to one.</summary>
    private const int RememberedClicks = 8;

    private readonly double[] _clickFrames = [.. Enumerable.Repeat(double.NegativeInfinity, RememberedClicks)];
    private int _nextClickFrame;

    /// <summary>The last click: where and when it was pressed, and the control that it went to.</summary>
    private (Vector2 At, double PressedAt, Widget? Control) _lastClick = (default, double.NegativeInfinity, null);

    /// <summary>When the present run of presses began, each of them within a pause of the one before.</summary>
    private double _runStartedAt = double.NegativeInfinity;

    private double _lastPressAt = double.NegativeInfinity;

    private static double Now => Current.Clock.RealTime;

    /// <summary>
    /// Takes a press at a point on these widgets, innermost first, and tells whether it comes too early to act. Every
    /// press counts, early or not, in the run that a choice which cannot be undone waits out.
    /// </summary>
    public bool Press(Widget[] chain, Vector2 point)
    {
        var now = Now;
        var isEarly = IsEarly(chain, point);

        // A third and fourth quick tap on one spot belong to the same double tap.
        if (IsSecondTap(point, now) && !ActsAgain(Control(chain)))
            _lastClick.PressedAt = now;

        _runStartedAt = RunStartFor(now);
        _lastPressAt = now;
        return isEarly;
    }

    /// <summary>
    /// Remembers a click, before its handlers run: what came on the stage in the same frame came in answer to it.
    /// </summary>
    /// <param name="clicked">What the click goes to, innermost first; empty for a tap on the world.</param>
    public void Note(Widget[] clicked, Vector2 pressedAt, double pressTime)
    {
        _lastClick = (pressedAt, pressTime, Control(clicked));
        _clickFrames[_nextClickFrame] = Now;
        _nextClickFrame = (_nextClickFrame + 1) % RememberedClicks;
    }

    /// <summary>Whether a press on these widgets, innermost first, at a point of the screen, would now come too early.</summary>
    public bool IsEarly(Widget[] chain, Vector2 point)
    {
        var now = Now;
        var control = Control(chain);
        if (IsSecondTap(point, now) && !ActsAgain(control))
            return true;

        foreach (var widget in chain)
        {
            if (!CameInAnswer(widget) && now < widget.EntranceEndsAt + UiStage.SettleSeconds)
                return true;
        }

        // Only a pause in the taps shows that the choice was seen.
        var runStart = RunStartFor(now);
        return Array.Exists(chain, widget => widget.Irrevocable && widget.ShownSince >= runStart);
    }

    private static Widget? Control(Widget[] chain) => Array.Find(chain, widget => widget.IsControl);

    private bool IsSecondTap(Vector2 point, double now) =>
        now - _lastClick.PressedAt < UiStage.DoubleTapSeconds
        && Vector2.Distance(point, _lastClick.At) < doubleTapReach();

    /// <summary>Whether the second tap of a double tap may act on a control: the one that the first went to, unchanged, if it repeats.</summary>
    private bool ActsAgain(Widget? control) =>
        control is { Repeats: true } && control == _lastClick.Control && control.ShownSince < _lastClick.PressedAt;

    private bool CameInAnswer(Widget widget) => Array.IndexOf(_clickFrames, widget.ShownSince) >= 0;

    private double RunStartFor(double now) => now - _lastPressAt < UiStage.PauseSeconds ? _runStartedAt : now;
}
