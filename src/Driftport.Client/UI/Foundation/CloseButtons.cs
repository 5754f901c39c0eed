using System.Runtime.CompilerServices;

namespace Driftport.Client.UI;

/// <summary>
/// What Escape stands for in the front window, or else on the screen: the tap beside an open tip, which closes the tip
/// before anything else, or the front close button.
/// </summary>
public static class CloseButtons
{
    // Held weakly, so that the areas go with their scene's screens.
    private static readonly ConditionalWeakTable<Widget, object> TipAreas = new();

    public static void AnswerEscape(UiStage stage)
    {
        stage.CloseButton = () => InFront(stage, each => each is UI_Btn_Close && stage.Reaches(each)) as UI_Btn_Close;
        stage.CloseTip = () => CloseTipInFront(stage);
    }

    /// <summary>Closes a tip on a tap on an area that is on the screen only while the tip is open, or on Escape.</summary>
    public static void ClosesTip(this Widget area, Action close)
    {
        area.Clicked.Add(close);
        TipAreas.AddOrUpdate(area, area);
    }

    private static bool CloseTipInFront(UiStage stage)
    {
        var area = InFront(stage, each => TipAreas.TryGetValue(each, out _) && each.IsOnScreen && IsUncovered(each));
        area?.Click();
        return area is not null;

        // A panel or a window that lies over the tip's holder is in front of the tip.
        bool IsUncovered(Widget each) => stage.HitTest(each.ScreenBounds.Center)?.IsWithin(each.Parent!) ?? false;
    }

    private static Widget? InFront(UiStage stage, Func<Widget, bool> wanted)
    {
        // A window that takes no touches, as the toast, lies over nothing.
        var front = stage.Windows.Children.LastOrDefault(window => window.Touchable && window.IsOnScreen);
        return Last(front ?? stage.Root, wanted);
    }

    // From the last child backwards, since what is drawn later lies on top.
    private static Widget? Last(Widget widget, Func<Widget, bool> wanted)
    {
        if (wanted(widget))
            return widget;

        var children = (widget as Component)?.Children ?? [];
        for (var i = children.Count - 1; i >= 0; i--)
        {
            if (Last(children[i], wanted) is { } found)
                return found;
        }

        return null;
    }
}
