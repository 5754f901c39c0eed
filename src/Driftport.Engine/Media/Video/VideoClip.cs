using System.Numerics;
using Driftport.Engine.Drawing;

namespace Driftport.Engine.Media;

/// <summary>A file in <c>content/videos</c>: layers that are a pure function of time, and sound cues.</summary>
internal sealed class VideoClip
{
    private readonly Vector2 _size;
    private readonly VideoLayer _layers;

    public VideoClip(string name)
    {
        var root = ContentNode.Load($"videos/{name}.xml");
        _size = root.Point("size");
        Length = root.Number("length");
        if (Length <= 0 || _size.X <= 0 || _size.Y <= 0)
            throw root.Mistake("A video needs a size and a length.");

        Cues = [.. root.Children("Sound").Select(cue => (cue.Text("key"), cue.Number("at")))];
        _layers = new VideoLayer(root);
    }

    public float Length { get; }

    public (string Sound, float Time)[] Cues { get; }

    /// <summary>Fills the area with the frame at a time, cutting off what does not fit its shape.</summary>
    public void Draw(Canvas canvas, Rect area, float time, in Paint paint)
    {
        canvas.PushClip(area);
        canvas.Push(Matrix3x2.CreateTranslation(-_size / 2)
            * Matrix3x2.CreateScale(Math.Max(area.Width / _size.X, area.Height / _size.Y))
            * Matrix3x2.CreateTranslation(area.Center));
        _layers.Draw(canvas, time, paint);
        canvas.Pop();
        canvas.PopClip();
    }
}
