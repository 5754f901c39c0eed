namespace Driftport.Client.UI;

/// <summary>
/// Where the toast lies: as near its own place as it can be without covering a title or a control of whatever is in
/// front, be it a window or the screen.
/// </summary>
public static class ToastPlaces
{
    /// <summary>How far apart the places are that are tried, nearest first.</summary>
    private const float Step = 8;

    /// <summary>Texts this large are titles and headings, with a ribbon or without, unless a list holds them.</summary>
    private const float TitleFont = 26;

    private const string Ribbons = "ui/ribbon";

    /// <summary>How far to move the toast's band down, or up if negative, so that it covers as little as can be.</summary>
    /// <param name="band">Where the band lies unmoved.</param>
    /// <param name="current">How far it has been moved, which stays while it covers nothing.</param>
    /// <param name="beside">Windows that are not what the player looks at, as the wait overlay.</param>
    public static float ClearShift(UiStage stage, Rect band, float current, params Window[] beside)
    {
        var front = stage.Windows.Children.LastOrDefault(window =>
            window is Window { Touchable: true, IsOnScreen: true } shown && !beside.Contains(shown));
        var obstacles = new List<Rect>();
        Collect(front ?? stage.Root, stage, obstacles);
        if (Covered(band with { Y = band.Y + current }, obstacles) == 0)
            return current;

        var (best, least) = (0f, float.MaxValue);
        for (var distance = 0f; distance <= stage.Root.Height; distance += Step)
        {
            foreach (var shift in (float[])[distance, -distance])
            {
                var moved = band with { Y = band.Y + shift };
                if (moved.Y < 0 || moved.Bottom > stage.Root.Height)
                    continue;

                var covered = Covered(moved, obstacles);
                if (covered == 0)
                    return shift;
                if (covered < least)
                    (best, least) = (shift, covered);
            }
        }

        return best;
    }

    private static float Covered(Rect band, List<Rect> obstacles) =>
        obstacles.Sum(obstacle => band.Intersect(obstacle) is { IsEmpty: false } part ? part.Width * part.Height : 0);

    // What a list holds is its content, which a toast may cover for a moment, all but the buttons in it.
    private static void Collect(Widget widget, UiStage stage, List<Rect> obstacles, bool inList = false)
    {
        if (!widget.IsOnScreen || widget is IWorldPlate)
            return;

        if (IsControl(widget, stage))
        {
            if (stage.Reaches(widget))
                obstacles.Add(widget.ScreenBounds);
            return;
        }

        if (!inList && IsTitle(widget) && IsInFront(widget, stage))
            obstacles.Add(widget.ScreenBounds);

        foreach (var child in (widget as Component)?.Children ?? [])
            Collect(child, stage, obstacles, inList || widget is ListView);
    }

    // A backdrop, be it one that closes a window when it is tapped or one that takes the taps of a whole panel, such
    // as the dialogue's, is no control to keep clear of: the titles and the buttons that it holds are.
    private static bool IsControl(Widget widget, UiStage stage) =>
        (widget is Button || (widget.HasClickHandlers && widget is not ListView)) && !IsSheet(widget, stage);

    // A hero's trait badges say what the hero is, beside the refusals of its level-up and star-up, so they stay in
    // view as the titles do.
    private static bool IsTitle(Widget widget) => widget switch
    {
        UI_Lab_Trait => true,
        TextField text => text.FontSize >= TitleFont && text.Text != "",
        Image image => image.Source?.StartsWith(Ribbons, StringComparison.Ordinal) == true,
        _ => false,
    };

    /// <summary>Whether what a tap on its middle would reach is of the same screen or window.</summary>
    private static bool IsInFront(Widget widget, UiStage stage) => stage.HitTest(widget.ScreenBounds.Center) switch
    {
        null => true,
        var hit when widget.IsWithin(hit) || hit.IsWithin(widget) => true,
        var hit => SheetOf(hit, stage) == SheetOf(widget, stage),
    };

    /// <summary>The innermost thing that covers the whole screen and holds the widget: its screen or window.</summary>
    private static Widget? SheetOf(Widget widget, UiStage stage)
    {
        var sheet = widget is Component ? widget : widget.Parent;
        while (sheet is not null && !IsSheet(sheet, stage))
            sheet = sheet.Parent;

        return sheet;
    }

    private static bool IsSheet(Widget widget, UiStage stage) =>
        widget.Width >= stage.Root.Width - 1 && widget.Height >= stage.Root.Height - 1;
}
