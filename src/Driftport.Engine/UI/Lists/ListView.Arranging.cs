using System.Numerics;
using Driftport.Engine.Drawing;

namespace Driftport.Engine.UI;

// Lining the items up. Hidden items take no room.
public sealed partial class ListView
{
    // Badges and glows stick out of their items, so an item is drawn until it is this far out of view.
    private const float Overhang = 40;

    /// <summary>Where each shown item starts along the scrolling axis, from where the first one starts, in order.</summary>
    private readonly List<float> _starts = [];

    private ListFlow _flow;
    private Vector2 _gap;
    private Insets _padding;
    private Vector2 _align;
    private bool _placesAreStale;

    private Vector2 Margins => new(_padding.Left + _padding.Right, _padding.Top + _padding.Bottom);

    private Vector2 Origin => new(_padding.Left, _padding.Top);

    /// <summary>Scrolls so that an item is the first in view, as far as the end allows.</summary>
    public void ScrollTo(int index, bool animate = false)
    {
        Arrange();
        if (index >= 0 && index < Count)
            Scroll?.MoveTo(_virtual is null ? Scroll.Along(Children[index].Position - Origin) : index * Pitch, animate);

        // A virtual list has other items now.
        Arrange();
    }

    internal override void OnChildrenChanged()
    {
        base.OnChildrenChanged();
        _placesAreStale = true;
    }

    internal override void Arrange()
    {
        if (_placesAreStale)
        {
            if (_virtual is null)
                PlaceItems();
            else
                PlaceVirtualItems(_virtual);

            _placesAreStale = false;
        }

        base.Arrange();
    }

    /// <summary>The first scroll position from this one on at which a line of items starts at the top of the view.</summary>
    /// <returns>The position itself if no line starts beyond it.</returns>
    internal float LineAtOrAfter(float position)
    {
        // Half a unit covers the rounding of sizes that were added up.
        var first = position - 0.5f;
        if (_virtual is not null)
        {
            var line = MathF.Ceiling(first / Pitch) * Pitch;
            return line <= (_virtual.Count - 1) * Pitch ? Math.Max(line, 0) : position;
        }

        foreach (var start in _starts)
        {
            if (start >= first)
                return start;
        }

        return position;
    }

    private protected override void OnResized()
    {
        base.OnResized();
        _placesAreStale = true;
    }

    private protected override bool IsCulled(Widget child)
    {
        if (Scroll is null)
            return false;

        var start = Scroll.Along(child.Position - Scroll.Offset);
        return start > Scroll.Along(Size) + Overhang || start + Scroll.Along(child.Size) < -Overhang;
    }

    private void PlaceItems()
    {
        var room = Size - Margins;
        var content = new Vector2(0, -_gap.Y);
        for (var first = 0; first < Children.Count;)
        {
            var (end, line) = MeasureLine(first, room.X);
            if (line != Vector2.Zero)
                content = new(Math.Max(content.X, line.X), content.Y + _gap.Y + line.Y);

            first = end;
        }

        var top = Slack(room - content).Y;
        for (var first = 0; first < Children.Count;)
        {
            var (end, line) = MeasureLine(first, room.X);
            PlaceLine(first, end, Origin + new Vector2(Slack(room - line).X, top), line.Y);
            if (line != Vector2.Zero)
                top += line.Y + _gap.Y;

            first = end;
        }

        if (Scroll is null)
            return;

        // The starts first: the new length limits the position, which looks for them.
        NoteStarts(Scroll);
        Scroll.ContentLength = Scroll.Along(content + Margins);
    }

    // Counted from the first, since items that leave room to spare are aligned within it, and then nothing scrolls.
    private void NoteStarts(ScrollPane scroll)
    {
        _starts.Clear();
        foreach (var item in Children)
        {
            if (item.IsShown)
                _starts.Add(scroll.Along(item.Position));
        }

        _starts.Sort();
        var first = _starts.Count > 0 ? _starts[0] : 0;
        for (var i = 0; i < _starts.Count; i++)
            _starts[i] -= first;
    }

    /// <summary>The aligned start of something that leaves this much room. What scrolls starts in view.</summary>
    private Vector2 Slack(Vector2 spare) => (Scroll is null ? spare : Vector2.Max(spare, Vector2.Zero)) * _align;

    private (int End, Vector2 Size) MeasureLine(int first, float width)
    {
        var (end, size) = (first, Vector2.Zero);
        for (; end < Children.Count; end++)
        {
            var item = Children[end];
            if (!item.IsShown)
                continue;

            var isFirst = size == Vector2.Zero;
            var reach = isFirst ? item.Width : size.X + _gap.X + item.Width;
            if (!isFirst && (_flow == ListFlow.Column || (_flow == ListFlow.Wrap && reach > width + 0.5f)))
                break;

            size = new(reach, Math.Max(size.Y, item.Height));
        }

        return (end, size);
    }

    private void PlaceLine(int first, int end, Vector2 at, float height)
    {
        for (var i = first; i < end; i++)
        {
            var item = Children[i];
            item.Position = at + new Vector2(0, (height - item.Height) * _align.Y);
            if (item.IsShown)
                at.X += item.Width + _gap.X;
        }
    }
}
