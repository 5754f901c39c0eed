namespace Driftport.Client.UI;

/// <summary>How a plate over the world makes way: a short move, or else out of sight, where it takes no taps.</summary>
public static class PlateClearance
{
    /// <summary>How far a plate may be moved off a control and still be seen to belong to its building.</summary>
    public const float ShortWay = 32;

    /// <summary>How far a plate may reach over another box, which has some room around what it shows.</summary>
    public const float Leeway = 6;

    /// <summary>How long a plate takes to come back.</summary>
    private const float FadeSeconds = 0.15f;

    /// <summary>Whether a plate's face would lie over something else, more than touching it.</summary>
    public static bool Overlap(Rect face, Rect other) => !face.Grown(-Leeway).Intersect(other).IsEmpty;

    /// <summary>What a widget shows: the rectangles of its shown parts, leaving out what sparkles, points and goes.</summary>
    /// <param name="depth">How many generations of parts to look into; below them a part's box stands for it.</param>
    public static Rect Face(Widget widget, int depth = 2)
    {
        if (depth == 0 || widget is not Component { Children.Count: > 0 } component || widget is Button)
            return widget.ScreenBounds;

        // Each frame asks, so the loop spares the enumerator. The parts of a widget that is seen are seen unless a page
        // or their own flag hides them.
        var (face, parts) = (default(Rect), component.Children);
        for (var i = 0; i < parts.Count; i++)
        {
            if (parts[i] is { IsOnStage: true, Visible: true } and not MovieClip)
                face = face.IsEmpty ? Face(parts[i], depth - 1) : Union(face, Face(parts[i], depth - 1));
        }

        return face;
    }

    /// <summary>Goes out of sight at once, as what it would cover is there at once, and comes back gently.</summary>
    public static void StepAside(Widget plate, bool blocked)
    {
        plate.Touchable = !blocked;
        plate.Alpha = blocked ? 0 : Math.Min(1, plate.Alpha + Clock.UnscaledDelta / FadeSeconds);
    }

    /// <summary>Whether one plate is drawn after another of the same screen, and so over it.</summary>
    public static bool LiesOver(Widget plate, Widget other)
    {
        if (plate.SortingOrder != other.SortingOrder)
            return plate.SortingOrder > other.SortingOrder;

        var siblings = plate.Parent?.Children ?? [];
        for (var i = 0; i < siblings.Count; i++)
        {
            if (siblings[i] == plate || siblings[i] == other)
                return siblings[i] == other;
        }

        return false;
    }

    private static Rect Union(Rect one, Rect other) => Rect.FromEdges(
        Math.Min(one.X, other.X), Math.Min(one.Y, other.Y),
        Math.Max(one.Right, other.Right), Math.Max(one.Bottom, other.Bottom));
}
