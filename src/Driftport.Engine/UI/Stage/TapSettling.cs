namespace Driftport.Engine.UI;

/// <summary>
/// Keeps a press from acting on what the player has had no moment to see. The second tap of a double tap would
/// otherwise land on the window that the first has just opened, on what lay behind the window that it has just closed,
/// or on a control that has just taken another meaning.
/// </summary>
internal sealed class TapSettling
{
    private Widget[] _clicked = [];
    private double _clickedAt = double.NegativeInfinity;

    private static double Now => Current.Clock.RealTime;

    /// <summary>
    /// Remembers what a click goes to, before its handlers run, so as to know afterwards whether they or the reply to
    /// what they asked took any of it away.
    /// </summary>
    public void Note(Widget[] clicked) => (_clicked, _clickedAt) = (clicked, Now);

    /// <summary>Whether a press on these widgets, innermost first, comes too early to act.</summary>
    public bool IsEarly(Widget[] chain)
    {
        var now = Now;
        foreach (var widget in chain)
        {
            if (now - widget.ShownSince < UiStage.SettleSeconds)
                return true;
        }

        // Whatever the last click closed goes on taking taps for the moment, wherever they fall.
        foreach (var widget in _clicked)
        {
            if (widget.LeftAt >= _clickedAt && now - widget.LeftAt < UiStage.SettleSeconds)
                return true;
        }

        // A control that has taken the place of the one just clicked, beside it in the same panel, would get the next
        // tap of the same beat.
        return Control(chain) is { } control && control.ShownSince >= _clickedAt
            && now - control.ShownSince < UiStage.ReplaceSeconds
            && Control(_clicked) is { } clicked && clicked.LeftAt >= _clickedAt && clicked.Parent == control.Parent;
    }

    private static Widget? Control(Widget[] chain) => Array.Find(chain, widget => widget.IsControl);
}
