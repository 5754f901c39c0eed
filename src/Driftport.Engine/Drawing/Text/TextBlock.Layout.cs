using System.Numerics;
using System.Runtime.InteropServices;

namespace Driftport.Engine.Drawing;

public sealed partial class TextBlock
{
    // In ems. A line is centred on its capitals, not on the font's ascent and descent, which look too low or too high.
    private const float LineHeight = 1.2f;
    private const float CapitalHeight = 0.71f;

    private const float SmallestScale = 0.5f;
    private const float SmallestScaleToKeepWords = 0.75f;
    private const float Tolerance = 0.5f;

    // A word that takes up less of a line than this looks stranded at the end of a paragraph.
    private const float ShortWordShare = 1 / 3f;

    private readonly List<Line> _lines = [];
    private Rect _bounds;

    private void LayOut()
    {
        // Shrinking goes by whole sizes, so that many texts share their glyphs.
        for (var size = _style.Size; ; size = MathF.Ceiling(size) - 1)
        {
            Scale = size < _style.Size ? size / _style.Size : 1;
            var keptWords = BreakLines();
            Measure();
            var canShrink = _style.Shrink && size - 1 >= _style.Size * SmallestScale;
            if (!canShrink || (!Overflows && (keptWords || Scale < SmallestScaleToKeepWords)))
                break;
        }

        Place();
    }

    /// <summary>Fills the list of lines. False if a word was too long for any line and had to be cut.</summary>
    private bool BreakLines()
    {
        var letters = Letters;
        var limit = _style.Wrap && _box.X > 0 ? _box.X + Tolerance : float.PositiveInfinity;
        var keptWords = true;
        var (first, lastBreak, breakBefore, x) = (0, 0, 0, 0f);
        _lines.Clear();
        for (var i = 0; i < letters.Length; i++)
        {
            ref var letter = ref letters[i];
            if (i > first)
            {
                x += letter.Kerning * letter.Size * Scale;
                if (LineBreaks.IsAllowed(letters[i - 1], letter))
                    (breakBefore, lastBreak) = (lastBreak, i);
            }

            letter.Pen = new Vector2(x, 0);
            x += Advance(letter);
            int next;
            if (letter.CodePoint == '\n')
            {
                next = i + 1;
            }
            else if (x > limit && i > first && !letter.IsSpace && letter.Glyph is not null)
            {
                keptWords &= lastBreak > first;
                next = lastBreak > first ? lastBreak : i;

                // The line gives up its last word to a paragraph's end that would be too little for a line of its
                // own, unless it would then be as lonely itself.
                if (next == lastBreak && breakBefore > first + 1 && IsBetterJoined(breakBefore, next, limit))
                    next = breakBefore;
            }
            else
            {
                continue;
            }

            AddLine(first, next);
            (first, x, i) = (next, 0, next - 1);
        }

        AddLine(first, letters.Length);
        return keptWords;
    }

    /// <summary>
    /// Whether the rest of a paragraph after a break, being one ideograph and its closing marks or one short word,
    /// would rather take the word before the break along, which it may only if the two still fit on one line: the
    /// paragraph must keep its number of lines.
    /// </summary>
    private bool IsBetterJoined(int wordBefore, int rest, float limit)
    {
        var letters = Letters;
        var end = rest;
        while (end < letters.Length && letters[end].CodePoint != '\n')
            end++;

        var isLone = LineBreaks.IsLoneIdeograph(letters[rest..end])
            || (LineBreaks.IsOneWord(letters[rest..end]) && WidthOf(rest, end) <= limit * ShortWordShare);
        return isLone && WidthOf(wordBefore, end) <= limit;
    }

    /// <summary>How wide letters would be as a line of their own, without their trailing spaces.</summary>
    private float WidthOf(int first, int end)
    {
        var (x, width) = (0f, 0f);
        for (var i = first; i < end; i++)
        {
            ref readonly var letter = ref Letters[i];
            x += (i > first ? letter.Kerning * letter.Size * Scale : 0) + Advance(letter);
            if (!letter.IsSpace && letter.Glyph is not null)
                width = x;
        }

        return width;
    }

    private void AddLine(int first, int end)
    {
        var line = new Line { First = first, End = end, Size = first == end ? _style.Size * Scale : 0 };
        foreach (ref var letter in Letters[first..end])
        {
            line.Size = MathF.Max(line.Size, letter.Size * Scale);
            line.EndX = letter.Pen.X + Advance(letter);
            if (!letter.IsSpace && letter.Glyph is not null)
                line.Width = line.EndX;
        }

        _lines.Add(line);
    }

    private float Advance(in Letter letter) => (letter.Glyph?.Advance ?? 0) * letter.Size * Scale;

    private void Measure()
    {
        var size = new Vector2(0, (_lines.Count - 1) * _style.Leading * Scale);
        foreach (var line in _lines)
            size = new Vector2(MathF.Max(size.X, line.Width), size.Y + line.Size * LineHeight);

        // The air above the first line and below the last may stick out.
        var air = (LineHeight - 1) * _lines[0].Size;
        ContentSize = size;
        Overflows = _letters.Count > 0
            && ((_box.X > 0 && size.X > _box.X + Tolerance) || (_box.Y > 0 && size.Y - air > _box.Y + Tolerance));
    }

    private void Place()
    {
        var top = Offset(_style.VerticalAlign, _box.Y - ContentSize.Y);
        var corner = new Vector2(Offset(_style.Align, _box.X - ContentSize.X), top);
        _bounds = new Rect(corner, ContentSize).Grown(_style.Size / 2 + _style.Stroke + MathF.Abs(_style.Shadow));
        foreach (ref var line in CollectionsMarshal.AsSpan(_lines))
        {
            var (left, right) = AlignedEnds(line);
            var x = Offset(_style.Align, _box.X - (right - left)) - left;
            var start = new Vector2(x, top + line.Size * (LineHeight + CapitalHeight) / 2);
            foreach (ref var letter in Letters[line.First..line.End])
                letter.Pen += start;
            line.Top = top;
            line.EndX += start.X;
            top += line.Size * LineHeight + _style.Leading * Scale;
        }
    }

    /// <summary>
    /// The ends of a line that its alignment goes by. A full-width mark holds its ink to one side and leaves the other
    /// half of its advance empty, which would put "胜利！" left of the middle; so a closing mark at the end counts up to
    /// its ink, and an opening mark at the start of a centred line from its ink. A line that starts at the left keeps
    /// its opening mark's room, as Chinese type does.
    /// </summary>
    private (float Left, float Right) AlignedEnds(in Line line)
    {
        var (left, right) = (0f, line.Width);
        if (line.First == line.End || _style.Align == Align.Start)
            return (left, right);

        ref readonly var first = ref Letters[line.First];
        if (_style.Align == Align.Center && first.Glyph is { } opening && LineBreaks.IsOpening(first.CodePoint))
            left = first.Pen.X + opening.InkLeft * first.Size * Scale;

        for (var i = line.End - 1; i >= line.First; i--)
        {
            ref readonly var last = ref Letters[i];
            if (last.IsSpace || last.Glyph is not { } glyph)
                continue;

            if (LineBreaks.IsClosing(last.CodePoint))
                right = last.Pen.X + glyph.InkRight * last.Size * Scale;
            break;
        }

        return (left, right);
    }

    private static float Offset(Align align, float room) => align switch
    {
        Align.Center => room / 2,
        Align.End => room,
        _ => 0,
    };

    /// <summary>A range of letters. Its width leaves out trailing spaces; the pen's end includes them.</summary>
    private record struct Line(int First, int End, float Size, float Width, float EndX, float Top);
}
