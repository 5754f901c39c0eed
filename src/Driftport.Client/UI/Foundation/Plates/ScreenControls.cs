namespace Driftport.Client.UI;

/// <summary>
/// Where the controls of a root screen lie, which the plates over the world keep clear of: the purse, the header, the
/// quests, the side buttons, the dock. Taken once a frame, however many plates ask.
/// </summary>
public sealed class ScreenControls(Component screen)
{
    private readonly List<Rect> _areas = [];
    private long _takenIn = -1;

    /// <summary>Whether something of this area would lie under one of the controls.</summary>
    public bool Overlap(Rect area)
    {
        Take();
        for (var i = 0; i < _areas.Count; i++)
        {
            if (PlateClearance.Overlap(area, _areas[i]))
                return true;
        }

        return false;
    }

    /// <summary>The shortest move, straight along one side, that takes an area off every control; none if far.</summary>
    /// <returns>Nothing for an area that only a longer move would free.</returns>
    public Vector2? WayOut(Rect area, float most)
    {
        if (!Overlap(area))
            return Vector2.Zero;

        var (best, inner) = ((Vector2?)null, area.Grown(-PlateClearance.Leeway));
        Span<Vector2> moves = stackalloc Vector2[4];
        for (var i = 0; i < _areas.Count; i++)
        {
            var control = _areas[i];
            if (!PlateClearance.Overlap(area, control))
                continue;

            (moves[0], moves[1]) = (new(control.X - inner.Right, 0), new(control.Right - inner.X, 0));
            (moves[2], moves[3]) = (new(0, control.Y - inner.Bottom), new(0, control.Bottom - inner.Y));
            foreach (var move in moves)
            {
                var length = move.Length();
                if (length <= most && length < (best?.Length() ?? float.MaxValue) && !Overlap(Moved(area, move)))
                    best = move;
            }
        }

        return best;
    }

    private static Rect Moved(Rect area, Vector2 move) => area with { X = area.X + move.X, Y = area.Y + move.Y };

    private void Take()
    {
        if (_takenIn == Clock.Frame)
            return;

        _takenIn = Clock.Frame;
        _areas.Clear();
        var children = screen.Children;
        for (var i = 0; i < children.Count; i++)
        {
            // A page that covers the whole screen is no control, and what lies under it is out of sight anyway. Coins
            // and amounts that fly out of the plates take no taps.
            var child = children[i];
            if (child is { IsOnScreen: true, Touchable: true } and not IWorldPlate
                && !Covers(child.ScreenBounds, screen.ScreenBounds))
                _areas.Add(PlateClearance.Face(child));
        }
    }

    private static bool Covers(Rect area, Rect screen) =>
        area.Width >= screen.Width - 1 && area.Height >= screen.Height - 1;
}
