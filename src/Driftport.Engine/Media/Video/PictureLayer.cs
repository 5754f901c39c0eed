using System.Numerics;
using Driftport.Engine.Drawing;

namespace Driftport.Engine.Media;

/// <summary>A picture that stands on its anchor or, when it is given a size, is centred.</summary>
internal sealed class PictureLayer : VideoLayer
{
    private readonly Picture _picture;
    private readonly Rect _area;

    public PictureLayer(ContentNode node) : base(node)
    {
        _picture = Current.Pictures.Get(node.Text("key"));
        var size = node.Point("size");
        _area = size == Vector2.Zero ? new Rect(-_picture.Anchor, _picture.Size) : new Rect(-size / 2, size);
    }

    protected override void DrawOwn(Canvas canvas, float time, in Paint paint) => canvas.Draw(_picture, _area, paint);
}
