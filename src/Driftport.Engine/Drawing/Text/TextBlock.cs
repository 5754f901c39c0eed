using System.Numerics;
using System.Runtime.InteropServices;
using System.Text;

namespace Driftport.Engine.Drawing;

/// <summary>A text laid out in a box, ready to be drawn in every frame.</summary>
public sealed partial class TextBlock
{
    private readonly List<Letter> _letters = [];
    private readonly LetterQuads _shadow = new();
    private readonly LetterQuads _outline = new();
    private readonly LetterQuads _face = new();
    private string? _text;
    private TextStyle _style;
    private Vector2 _box;
    private bool _markup;

    /// <summary>The size of the lines, after any shrinking.</summary>
    public Vector2 ContentSize { get; private set; }

    /// <summary>Whether the text sticks out of its box.</summary>
    public bool Overflows { get; private set; }

    /// <summary>The share of its size that the text has kept in order to fit.</summary>
    public float Scale { get; private set; } = 1;

    private Span<Letter> Letters => CollectionsMarshal.AsSpan(_letters);

    /// <summary>Lays a text out, unless nothing has changed. A side of the box that is zero sets no limit.</summary>
    public void Set(string text, in TextStyle style, Vector2 box, bool markup = false)
    {
        // A new colour alone needs no new layout, and colours are often animated.
        var isSame = text == _text && box == _box && markup == _markup && style == _style with { Color = style.Color };
        (_text, _style, _box, _markup) = (text, style, box, markup);
        if (isSame)
            return;

        _letters.Clear();
        _shadow.Clear();
        _outline.Clear();
        _face.Clear();
        Markup.Read(text, 0, markup, new Letter { Size = style.Size }, _letters);
        FindGlyphs();
        LayOut();
    }

    /// <summary>Draws the text with its box's corner at the origin.</summary>
    public void Draw(Canvas canvas, in Paint paint)
    {
        if (_letters.Count == 0 || paint.Tint.A <= 0 || canvas.IsClippedOut(_bounds))
            return;

        // The layers overlap, so those behind fade sooner lest they show through a fading face.
        var behind = paint.Times(_style.StrokeColor).Faded(paint.Tint.A * _style.Color.A);
        var stroke = MathF.Round(_style.Stroke * Scale * 2) / 2;
        if (_style.Shadow != 0)
            canvas.DrawLetters(Letters, _shadow, Scale, stroke, _style.Shadow, behind, null);
        if (stroke > 0)
            canvas.DrawLetters(Letters, _outline, Scale, stroke, 0, behind, null);
        canvas.DrawLetters(Letters, _face, Scale, 0, 0, paint, _style.Color);
    }

    /// <summary>The line-high mark before the character at an index of the string, or after the last.</summary>
    public Rect CaretAt(int charIndex)
    {
        if (_lines.Count == 0)
            return default;

        var letter = 0;
        while (letter < _letters.Count && _letters[letter].Index < charIndex)
            letter++;

        var row = _lines.Count - 1;
        while (_lines[row].First > letter)
            row--;

        var line = _lines[row];
        var x = letter < _letters.Count ? _letters[letter].Pen.X : line.EndX;
        return new Rect(x, line.Top, 0, line.Size * LineHeight);
    }

    /// <summary>
    /// The index of the string at which a caret goes for a point of the box: before the letter whose left half holds
    /// the point, on the line at its height.
    /// </summary>
    public int IndexAt(Vector2 point)
    {
        if (_lines.Count == 0)
            return 0;

        var row = 0;
        while (row < _lines.Count - 1 && point.Y >= _lines[row + 1].Top)
            row++;

        var line = _lines[row];
        foreach (ref var letter in Letters[line.First..line.End])
        {
            if (letter.CodePoint == '\n' || point.X < letter.Pen.X + Advance(letter) / 2)
                return letter.Index;
        }

        return line.End < _letters.Count ? _letters[line.End].Index : _text!.Length;
    }

    /// <summary>The line-high marks over the letters from one index of the string to another, one a line.</summary>
    public IEnumerable<Rect> Highlight(int start, int end)
    {
        foreach (var line in _lines)
        {
            var (left, right) = (float.NaN, 0f);
            for (var i = line.First; i < line.End; i++)
            {
                var letter = _letters[i];
                if (letter.Index < start || letter.Index >= end)
                    continue;

                left = float.IsNaN(left) ? letter.Pen.X : left;
                right = letter.Pen.X + Advance(letter);
            }

            if (!float.IsNaN(left))
                yield return new Rect(left, line.Top, right - left, line.Size * LineHeight);
        }
    }

    private void FindGlyphs()
    {
        var letters = Letters;
        var inChinese = false;
        foreach (ref var letter in letters)
            inChinese |= FontLibrary.IsIdeograph(letter.CodePoint);

        for (var i = 0; i < letters.Length; i++)
        {
            ref var letter = ref letters[i];
            if (FontLibrary.IsInvisible(new Rune(letter.CodePoint)))
                continue;

            letter.Glyph = FontLibrary.Shared.GlyphOf(letter.CodePoint, inChinese);
            if (i > 0 && letters[i - 1].Glyph?.Face == letter.Glyph.Face)
                letter.Kerning = letter.Glyph.Face.Kerning(letters[i - 1].CodePoint, letter.CodePoint);
        }

        for (var i = 1; i < letters.Length - 1; i++)
            letters[i].IsJoiningDash = letters[i].IsDash && IsInk(letters[i - 1]) && IsInk(letters[i + 1]);
    }

    private static bool IsInk(in Letter letter) => letter.Glyph is not null && !letter.IsSpace;
}
