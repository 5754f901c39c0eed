using System.Numerics;
using Driftport.Engine.Drawing;

namespace Driftport.Engine.Scenes;

/// <summary>A picture with its anchor on the object.</summary>
public sealed class Sprite : PictureVisual
{
    /// <summary>How much the ground shrinks in height when it is seen from 40 degrees above.</summary>
    private const float Foreshortening = 0.64f;

    /// <summary>The picture has the 40 degree view drawn in, so it is stretched back when laid flat.</summary>
    public bool Foreshortened { get; set; }

    public Blend Blend { get; set; }

    public override Rect? Bounds => Picture is null ? default(Rect) : new Rect(-Picture.Anchor, Picture.Size);

    public override void Draw(Canvas canvas, in Paint paint)
    {
        if (Picture is null)
            return;

        var blended = Blend == Blend.Normal ? paint : paint with { Blend = Blend };
        var stretch = new Vector2(1, Foreshortened && Stance == Stance.Flat ? 1 / Foreshortening : 1);
        var box = new Rect(-Picture.Anchor * stretch, Picture.Size * stretch);
        if (Stance == Stance.Flat)
            DrawPatch(canvas, Picture, Rect.Unit, Quad.Of(box), blended);
        else
            canvas.Draw(Picture, box, blended);
    }
}
