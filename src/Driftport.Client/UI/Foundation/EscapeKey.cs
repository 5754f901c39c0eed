using System.Runtime.CompilerServices;

namespace Driftport.Client.UI;

/// <summary>
/// What Escape stands for in the front window, or else on the screen: the tap beside an open tip, which closes the tip
/// before anything else, or else the way back of what is in front: its close (or the back button beside it, where a
/// panel has both), its back button, or its "Tap to continue".
/// </summary>
public static class EscapeKey
{
    // Held weakly, so that the areas and controls go with their scene's screens.
    private static readonly ConditionalWeakTable<Widget, object> TipAreas = new();
    private static readonly ConditionalWeakTable<Widget, object> Ways = new();

    public static void Answer(UiStage stage)
    {
        stage.WaysBack = () => WaysBackInFront(stage);
        stage.CloseTip = () => CloseTipInFront(stage);
    }

    /// <summary>Closes a tip on a tap on an area that is on the screen only while the tip is open, or on Escape.</summary>
    public static void ClosesTip(this Widget area, Action close)
    {
        area.Clicked.Add(close);
        TipAreas.AddOrUpdate(area, area);
    }

    /// <summary>
    /// Makes a control that is no close or back button a way back of its screen, which Escape presses as a tap would:
    /// a picture with a tap area that closes, the pause of a fight, a verdict's return, a "Tap to continue".
    /// </summary>
    public static void AnswersEscape(this Widget control, WayBack way) => Ways.AddOrUpdate(control, way);

    /// <summary>
    /// The ways back among what is shown, the first choice first: the closes from the top, then the back buttons, then
    /// the "Tap to continue". A panel that has a back button beside its close, though, is one that the player has gone
    /// into from another, and its close leaves them all at once: there its back steps back one level, so it goes first.
    /// </summary>
    internal static IEnumerable<Widget> WaysBack(Widget front, Func<Widget, bool> isShown)
    {
        var ways = FromTheTop(front, each => isShown(each) && WayOf(each) is not null).ToList();
        return Enum.GetValues<WayBack>()
            .SelectMany(way => ways.Where(each => WayOf(each) == way))
            .SelectMany(each => ways.Where(back => IsBackBesideClose(back, each)).Append(each))
            .Distinct();
    }

    private static IEnumerable<Widget> WaysBackInFront(UiStage stage) => WaysBack(Front(stage), each => each.IsOnScreen);

    private static bool IsBackBesideClose(Widget back, Widget close) =>
        WayOf(close) == WayBack.Close && WayOf(back) == WayBack.Back && back.Parent == close.Parent;

    internal static WayBack? WayOf(Widget widget) => Ways.TryGetValue(widget, out var way)
        ? (WayBack)way
        : widget switch
        {
            UI_Btn_Close => WayBack.Close,
            UI_Btn_Back or UI_Btn_MainBack => WayBack.Back,
            _ => null,
        };

    private static bool CloseTipInFront(UiStage stage)
    {
        var area = FromTheTop(Front(stage), IsOpenTipArea).FirstOrDefault();
        area?.Click();
        return area is not null;

        // A panel or a window that lies over the tip's holder is in front of the tip.
        bool IsOpenTipArea(Widget each) => TipAreas.TryGetValue(each, out _) && each.IsOnScreen &&
            (stage.HitTest(each.ScreenBounds.Center)?.IsWithin(each.Parent!) ?? false);
    }

    // A window that takes no touches, as the toast, lies over nothing.
    private static Widget Front(UiStage stage) =>
        stage.Windows.Children.LastOrDefault(window => window.Touchable && window.IsOnScreen) ?? stage.Root;

    // From the last child backwards, since what is drawn later lies on top.
    private static IEnumerable<Widget> FromTheTop(Widget widget, Func<Widget, bool> wanted)
    {
        if (wanted(widget))
            yield return widget;

        var children = (widget as Component)?.Children ?? [];
        for (var i = children.Count - 1; i >= 0; i--)
        {
            foreach (var found in FromTheTop(children[i], wanted))
                yield return found;
        }
    }
}
