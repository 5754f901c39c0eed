namespace Driftport.Client.UI;

/// <summary>
/// Where the toast lies: as near its own place as it can be without covering a title or a control of whatever is in
/// front, be it a window or the screen, nor, where there is room for that, any other of its texts and bars.
/// </summary>
/// <remarks>
/// What is in front may change while a toast shows, so it is looked over in every frame; but what a tap would reach
/// there, and where the band is free, are worked out again only once something in it has changed. The lists are kept
/// from frame to frame, so that a frame in which nothing changes allocates nothing.
/// </remarks>
public sealed class ToastPlaces
{
    /// <summary>How far apart the places are that are tried, nearest first.</summary>
    private const float Step = 8;

    /// <summary>Texts this large are titles and headings, with a ribbon or without, unless a list holds them.</summary>
    private const float TitleFont = 26;

    private const string Ribbons = "ui/ribbon";

    private readonly ToastSights _sights = new();
    private readonly List<Rect> _obstacles = [];
    private readonly List<Rect> _texts = [];
    private (Rect Band, float Shift)? _placed;

    /// <summary>How far to move the toast's band down, or up if negative, so that it covers as little as can be.</summary>
    /// <param name="band">Where the band lies unmoved.</param>
    /// <param name="current">How far it has been moved, which stays while it covers nothing.</param>
    /// <param name="beside">A window that is not what the player looks at, as the wait overlay.</param>
    public float ClearShift(UiStage stage, Rect band, float current, Window? beside = null)
    {
        _sights.Begin();
        NoteLayers(stage);
        Collect(Front(stage, beside) ?? stage.Root, stage, inList: false, touchable: true);
        if (_sights.End())
            FindObstacles(stage);
        else if (_placed == (band, current))
            return current;

        var shift = Covered(band with { Y = band.Y + current }) == default ? current : FreestShift(stage, band);
        _placed = (band, shift);
        return shift;
    }

    private static Window? Front(UiStage stage, Window? beside)
    {
        var windows = stage.Windows.Children;
        for (var i = windows.Count - 1; i >= 0; i--)
        {
            if (windows[i] is Window { Touchable: true, IsOnScreen: true } shown && shown != beside)
                return shown;
        }

        return null;
    }

    /// <summary>The nearest place that covers the least of the obstacles, and of the texts among those.</summary>
    private float FreestShift(UiStage stage, Rect band)
    {
        var (best, least) = (0f, (Obstacles: float.MaxValue, Texts: float.MaxValue));
        for (var distance = 0f; distance <= stage.Root.Height; distance += Step)
        {
            for (var sign = 1; sign >= -1; sign -= 2)
            {
                var shift = sign * distance;
                var moved = band with { Y = band.Y + shift };
                if (moved.Y < 0 || moved.Bottom > stage.Root.Height)
                    continue;

                var covered = Covered(moved);
                if (covered == default)
                    return shift;
                if (covered.Obstacles < least.Obstacles
                    || (covered.Obstacles == least.Obstacles && covered.Texts < least.Texts))
                    (best, least) = (shift, covered);
            }
        }

        return best;
    }

    private (float Obstacles, float Texts) Covered(Rect band) => (Covered(band, _obstacles), Covered(band, _texts));

    private static float Covered(Rect band, List<Rect> areas)
    {
        var covered = 0f;
        foreach (var area in areas)
        {
            if (band.Intersect(area) is { IsEmpty: false } part)
                covered += part.Width * part.Height;
        }

        return covered;
    }

    /// <summary>Whatever lies over the screens, the windows and the pop-up, decides what a tap in front reaches.</summary>
    private void NoteLayers(UiStage stage)
    {
        var layers = stage.Root.Parent!.Children;
        for (var i = 0; i < layers.Count; i++)
        {
            if (layers[i] is Component layer && layer != stage.Root)
            {
                for (var j = 0; j < layer.Children.Count; j++)
                {
                    var above = layer.Children[j];
                    _sights.Note(above, ToastSightKind.Layer, above.IsOnScreen && above.Touchable);
                }
            }
        }
    }

    // What a list holds is its content, which a toast may cover for a moment, all but the buttons in it and the
    // headings between its items.
    private void Collect(Widget widget, UiStage stage, bool inList, bool touchable)
    {
        if (!widget.IsOnScreen || widget is IWorldPlate)
            return;

        touchable &= widget.Touchable;
        if (IsControl(widget, stage))
        {
            _sights.Note(widget, ToastSightKind.Control, touchable);
            return;
        }

        if ((!inList && IsTitle(widget)) || IsHeading(widget))
            _sights.Note(widget, ToastSightKind.Title, touchable);
        else if (!inList && widget is TextField { Text.Length: > 0 } or ProgressBar)
            _sights.Note(widget, ToastSightKind.Text, touchable);
        else if (widget.Opaque || widget.HasClickHandlers)
            _sights.Note(widget, ToastSightKind.Cover, touchable);

        if (widget is not Component component)
            return;

        for (var i = 0; i < component.Children.Count; i++)
            Collect(component.Children[i], stage, inList || widget is ListView, touchable);
    }

    private void FindObstacles(UiStage stage)
    {
        _obstacles.Clear();
        _texts.Clear();
        for (var i = 0; i < _sights.Count; i++)
        {
            var sight = _sights[i];
            var kept = sight.Kind switch
            {
                ToastSightKind.Control when stage.Reaches(sight.Widget) => _obstacles,
                ToastSightKind.Title when IsInFront(sight.Widget, stage) => _obstacles,
                ToastSightKind.Text when IsOnItsSheet(sight.Widget, stage) => _texts,
                _ => null,
            };
            kept?.Add(sight.Bounds);
        }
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

    /// <summary>A heading between the items of a list, as of the store's sections, which is no item's text.</summary>
    private static bool IsHeading(Widget widget) =>
        widget is TextField { Parent: UI_Lab_StoreTitle or UI_Lab_StoreTitle_time } text && IsTitle(text);

    /// <summary>Whether it lies on a screen or window in front, rather than over the world as a plate pinned there.</summary>
    private static bool IsOnItsSheet(Widget widget, UiStage stage) =>
        stage.HitTest(widget.ScreenBounds.Center) is not null && IsInFront(widget, stage);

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
