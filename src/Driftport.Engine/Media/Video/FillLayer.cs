/*
 * Fills a rectangle of the node's 'size' centred on the layer's origin, so that keyed turns and
 * scaling pivot about its middle.
 */
using Driftport.Engine.Drawing;

namespace Driftport.Engine.Media;

/// <summary>A centred rectangle of the layer's tint.</summary>
internal sealed class FillLayer(ContentNode node) : VideoLayer(node)
{
    private readonly Rect _area = new(-node.Point("size") / 2, node.Point("size"));

    protected override void DrawOwn(Canvas canvas, float time, in Paint paint) => canvas.FillRect(_area, paint);
}
