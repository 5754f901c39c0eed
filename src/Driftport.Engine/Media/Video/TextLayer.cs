/*
 * Lays the words out in a box of the node's 'width', 400 high, and shifts it by half its size so
 * that its middle falls on the layer's origin.
 */
using System.Numerics;
using Driftport.Engine.Drawing;
using Driftport.Engine.Effects;

namespace Driftport.Engine.Media;

/// <summary>A centred title or caption, which wraps at the layer's width.</summary>
internal sealed class TextLayer(ContentNode node) : VideoLayer(node)
{
    private readonly TextBlock _block = new();
    private readonly Phrase _words = node.Read<Phrase?>("words", Phrase.Parse, null)
        ?? throw node.Mistake("<Text> needs 'words'.");

    private readonly Vector2 _box = new(node.Number("width", 620), 400);
    private readonly TextStyle _style =
        Lettering.Outlined(node.Number("size", 42), node.Read("color", Color.Parse, Color.White)) with { Wrap = true };

    protected override void DrawOwn(Canvas canvas, float time, in Paint paint)
    {
        // Phrase picks the translation when it is turned into a string, so doing this in each draw
        // keeps the text in the current language.
        _block.Set(_words.ToString(), _style, _box);
        canvas.Push(Matrix3x2.CreateTranslation(-_box / 2));
        _block.Draw(canvas, paint);
        canvas.Pop();
    }
}
