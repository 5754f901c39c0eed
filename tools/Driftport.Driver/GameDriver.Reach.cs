namespace Driftport.Driver;

// Whether a finger could get at something, and why not.
public sealed partial class GameDriver
{
    /// <summary>How long a tap waits for its target to come free.</summary>
    private const float ReachSeconds = 3;

    /// <summary>How long a tap on the world waits for a visitor to walk out of its way.</summary>
    private const float VisitorPassesSeconds = 20;

    /// <summary>Whether a tap on the widget would reach it right now.</summary>
    public bool CanTap(Widget widget) => ObstacleTo(widget) is null;

    private static string? ObstacleTo(Widget widget)
    {
        foreach (var step in Lineage(widget).Reverse())
        {
            if (!step.IsOnScreen)
                return $"{WidgetPaths.Of(step)} is hidden";
            if (!step.Touchable)
                return $"{WidgetPaths.Of(step)} is untouchable";
        }

        var point = widget.ScreenBounds.Center;
        return ObstacleAt(point) ?? Stage.HitTest(point) switch
        {
            null => "it takes no touches, which fall through to the world",

            // The feature is closed to taps, which only hear from its cover when it opens.
            UI_Lab_Locked cover when cover != widget && cover.IsWithin(widget) =>
                $"{WidgetPaths.Of(widget)} is locked, and its cover answers taps",
            var hit when hit.IsWithin(widget) => null,
            var hit when widget.IsWithin(hit) && !widget.IsControl => null,
            var hit => CoveredBy(hit, point),
        };
    }

    private static string? ObstacleInWorld(Vector2 point) =>
        ObstacleAt(point) ?? (Stage.HitTest(point) is { } hit ? CoveredBy(hit, point) : null);

    /// <summary>The middle of a hit box, or where a plate hangs over that, its top or a side.</summary>
    private static Vector3 UncoveredPartOf(HitBox box) =>
        new[] { Vector3.Zero, Vector3.UnitY, -Vector3.UnitX, Vector3.UnitX }
            .Select(side => box.Object.ToWorld(box.Center + side * box.Size * 0.4f))
            .FirstOrDefault(place => ObstacleInWorld(Director.Camera!.ToScreen(place)) is null, box.WorldCenter);

    private static bool IsBehindVisitor(SceneObject target, Vector3 place) =>
        Director.Camera is { } camera && camera.Pick(camera.ToScreen(place), "ADV") is { } hit && hit.Object != target;

    private static string? ObstacleAt(Vector2 point) =>
        IsFading ? "the scene is fading"
        : Inputs.Interceptor is not null ? "a video takes all input"
        : !new Rect(Vector2.Zero, Current.Screen.Size).Contains(point) ? $"{point:F0} is off the screen"
        : null;

    /// <summary>Why a press at a point would now be taken for no tap, as too early, if it would.</summary>
    private static string? Unsettled(Vector2 point) =>
        Inputs.Interceptor is null && !Stage.TakesPressAt(point)
            ? $"what lies at {point:F0} is too early to tap: a second tap, just come by itself, or waiting for a pause"
            : null;

    /// <summary>
    /// Waits, as a player would, until what lies at a point has been there long enough to take a tap. A video hears the
    /// press itself.
    /// </summary>
    private Vector2 Settled(Vector2 point)
    {
        if (!StepUntil(() => Unsettled(point) is null, ReachSeconds))
            throw Failure($"Cannot tap {point:F0}: {Unsettled(point)}.");

        return point;
    }

    private static string CoveredBy(Widget hit, Vector2 point) => $"{WidgetPaths.Of(hit)} covers it at {point:F0}";

    private static IEnumerable<Widget> Lineage(Widget? widget)
    {
        for (; widget is not null; widget = widget.Parent)
            yield return widget;
    }

    private static void ScrollIntoView(Widget widget)
    {
        foreach (var list in Lineage(widget.Parent).OfType<ListView>())
        {
            var (view, point) = (list.ScreenBounds, widget.ScreenBounds.Center);
            if (list.Scroll is not { } scroll || view.Contains(point))
                continue;

            var offset = point - view.Center;
            scroll.MoveTo(scroll.Position + (point.Y < view.Y || point.Y >= view.Bottom ? offset.Y : offset.X), false);
        }
    }

    private Vector2 Reach(Widget widget)
    {
        ScrollIntoView(widget);
        string? Obstacle() => ObstacleTo(widget) ?? Unsettled(widget.ScreenBounds.Center);
        if (!StepUntil(() => Obstacle() is null, ReachSeconds))
            throw Failure($"Cannot tap {WidgetPaths.Of(widget)}: {Obstacle()}.");

        return widget.ScreenBounds.Center;
    }

    private Vector2 Reach(Func<Vector3> place, string name)
    {
        Vector2 Point() => (Director.Camera ?? throw Failure("The scene has no camera.")).ToScreen(place());
        string? Obstacle() => ObstacleInWorld(Point()) ?? Unsettled(Point());
        if (!StepUntil(() => Obstacle() is null, ReachSeconds))
            throw Failure($"Cannot tap {name}: {Obstacle()}.");

        return Point();
    }
}
