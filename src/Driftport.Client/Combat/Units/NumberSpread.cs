namespace Driftport.Client.Combat;

/// <summary>
/// Where the numbers over one unit go. One that comes while others are still near where they began is moved the least
/// way that keeps it clear of them, and no number is let out of the room it has, its rise included.
/// </summary>
public sealed class NumberSpread
{
    // By then a number has risen out of the way of the next one at the same place.
    private const double CrowdSeconds = 0.45;
    private const float Gap = 4;
    private const float Margin = 8;

    private readonly List<(double Time, Rect Box)> _placed = [];

    /// <summary>Places a box of the screen (design units, y down) that will rise by some height within an area.</summary>
    public Rect Place(Rect box, float rise, Rect room, double now)
    {
        for (var index = _placed.Count - 1; index >= 0; index--)
            if (now - _placed[index].Time >= CrowdSeconds)
                _placed.RemoveAt(index);

        var x = Math.Clamp(box.X, room.X + Margin, Math.Max(room.X + Margin, room.Right - Margin - box.Width));
        var highest = room.Y + Margin + rise;
        var lowest = Math.Max(highest, room.Bottom - Margin - box.Height);
        var wanted = box with { X = x, Y = Math.Clamp(box.Y, highest, lowest) };

        var (best, distance) = (wanted, float.PositiveInfinity);
        if (!IsClear(wanted))
        {
            foreach (var (_, other) in _placed)
            {
                Consider(other.Y - Gap - box.Height);
                Consider(other.Bottom + Gap);
            }
        }

        _placed.Add((now, best));
        return best;

        void Consider(float y)
        {
            var away = Math.Abs(y - wanted.Y);
            var candidate = wanted with { Y = y };
            // Of two as near, the higher, for numbers rise.
            if (y >= highest && y <= lowest && (away < distance || (away == distance && y < best.Y)) && IsClear(candidate))
                (best, distance) = (candidate, away);
        }
    }

    private bool IsClear(Rect box)
    {
        foreach (var (_, other) in _placed)
            if (box.X < other.Right && other.X < box.Right && box.Y < other.Bottom + Gap && other.Y < box.Bottom + Gap)
                return false;
        return true;
    }
}
