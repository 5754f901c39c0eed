using System.Numerics;
using Driftport.Engine.Drawing;

namespace Driftport.Engine.Scenes;

/// <summary>A picture tiled over a level area.</summary>
public sealed class Ground : PictureVisual
{
    public Ground() => (Stance, SortingOrder) = (Stance.Flat, SortingOrders.Ground);

    /// <summary>The least x, the least z, the width and the depth, in world units from the object.</summary>
    public Rect Area { get; set; } = new(-10, -10, 20, 20);

    public override void Draw(Canvas canvas, in Paint paint)
    {
        if (Picture is null)
            return;

        var art = new Rect(new Vector2(Area.X, -Area.Bottom) * ArtUnits, Area.Size * ArtUnits);
        var tile = Picture.Size;
        for (var y = art.Y; y < art.Bottom; y += tile.Y)
        {
            for (var x = art.X; x < art.Right; x += tile.X)
            {
                var box = new Rect(new Vector2(x, y), tile).Intersect(art);
                DrawPatch(canvas, Picture, new Rect(Vector2.Zero, box.Size / tile), Quad.Of(box), paint);
            }
        }
    }
}
