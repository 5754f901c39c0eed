/*
 * Draws a tree of layers for a given time. The constructor builds the tree through Read, which
 * picks a subclass by the node's kind. Draw turns the outer time into the layer's own, poses the
 * layer, calls DrawOwn for its content, then draws the inner layers over it with the same
 * transform, tint and fade.
 */
using System.Numerics;
using Driftport.Engine.Drawing;
using Driftport.Engine.Rigs;

namespace Driftport.Engine.Media;

/// <summary>One moving thing in a video, with the layers inside it. Its keys count from its own start.</summary>
internal class VideoLayer
{
    private readonly PoseKeys _keys;
    private readonly Vector2 _place;
    private readonly Vector2 _flip;
    private readonly Color _color;
    private readonly float _from;
    private readonly float _to;
    private readonly float _period;
    private readonly VideoLayer[] _inner;

    public VideoLayer(ContentNode node)
    {
        _keys = new PoseKeys(node);
        _place = node.Point("at");
        _flip = new Vector2(node.Flag("mirrored") ? -1 : 1, 1);
        _color = node.Read("tint", Color.Parse, Color.White);
        _from = node.Number("from");
        _to = node.Number("to", float.PositiveInfinity);
        _period = node.Number("every", float.PositiveInfinity);
        // RigLayer reads Play and VideoClip reads Sound, so both are passed over here; Read throws
        // on other kinds it does not know.
        _inner = [.. node.Children().Where(child => child.Kind is not ("Play" or "Sound")).Select(Read)];
    }

    public void Draw(Canvas canvas, float outerTime, in Paint paint)
    {
        if (outerTime < _from || outerTime >= _to)
            return;

        // With 'from' 2 and 'every' 3, an outer time of 9 gives (9 - 2) % 3 = 1. Without 'every'
        // the period is infinite and the remainder is the time since 'from'.
        var time = (outerTime - _from) % _period;
        var pose = _keys.At(time);
        var own = paint.Times(_color).Faded(1 - pose.Fade);
        // The leftmost matrix applies first: mirroring flips the content before the pose moves it,
        // so a keyed shift keeps its direction.
        canvas.Push(Matrix3x2.CreateScale(_flip) * pose.About(Vector2.Zero) * Matrix3x2.CreateTranslation(_place));
        DrawOwn(canvas, time, own);
        foreach (var layer in _inner)
            layer.Draw(canvas, time, own);

        canvas.Pop();
    }

    protected virtual void DrawOwn(Canvas canvas, float time, in Paint paint) { }

    private static VideoLayer Read(ContentNode node) => node.Kind switch
    {
        "Group" => new VideoLayer(node),
        "Set" => new VideoLayer(ContentNode.Load($"videos/sets/{node.Text("name")}.xml")),
        "Picture" => new PictureLayer(node),
        "Fill" => new FillLayer(node),
        "Rig" => new RigLayer(node),
        "Text" => new TextLayer(node),
        _ => throw node.Mistake($"<{node.Kind}> is no kind of layer."),
    };
}
