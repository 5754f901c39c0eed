namespace Driftport.Client.UI;

/// <summary>The close button that Escape stands for: the front one of the front window or else of the screen.</summary>
public static class CloseButtons
{
    public static void AnswerEscape(UiStage stage) => stage.CloseButton = () => InFront(stage);

    private static UI_Btn_Close? InFront(UiStage stage)
    {
        // A window that takes no touches, as the toast, lies over nothing.
        var front = stage.Windows.Children.LastOrDefault(window => window.Touchable && window.IsOnScreen);
        return Last(front ?? stage.Root, stage);
    }

    // From the last child backwards, since what is drawn later lies on top.
    private static UI_Btn_Close? Last(Widget widget, UiStage stage)
    {
        if (widget is UI_Btn_Close button && stage.Reaches(button))
            return button;

        var children = (widget as Component)?.Children ?? [];
        for (var i = children.Count - 1; i >= 0; i--)
        {
            if (Last(children[i], stage) is { } found)
                return found;
        }

        return null;
    }
}
