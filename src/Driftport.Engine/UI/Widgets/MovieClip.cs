/*
 * Plays numbered pictures in a loop by swapping the Picture that the base class draws. ShowSource
 * loads the frames whenever the key or the frame count changes, and DrawContent picks one from the
 * clock, so no playing position is stored.
 */
using Driftport.Engine.Drawing;

namespace Driftport.Engine.UI;

/// <summary>A looping frame animation: the pictures "source-1" to "source-N".</summary>
public sealed class MovieClip : Image
{
    private Picture[] _frames = [];
    private int _frameCount = 1;
    private float _framesPerSecond = 12;

    internal override void Apply(string name, string value)
    {
        switch (name)
        {
            // The Source setter does not run here, so the frames must be reloaded by hand.
            case "frames": _frameCount = LayoutValue.Whole(value); ShowSource(); break;
            case "fps": _framesPerSecond = ContentNumber.Parse(value); break;
            default: base.Apply(name, value); break;
        }
    }

    private protected override void ShowSource()
    {
        // The source may be set before the frame count, when its bare key names no picture.
        if (string.IsNullOrEmpty(Source))
            _frames = [];
        else if (_frameCount == 1 && !Current.Pictures.Exists(Source + "-1"))
            _frames = [Current.Pictures.Get(Source)];
        else
            _frames = [.. Enumerable.Range(1, _frameCount).Select(frame => Current.Pictures.Get($"{Source}-{frame}"))];

        Picture = _frames.FirstOrDefault();
    }

    private protected override void DrawContent(Canvas canvas, in Paint paint)
    {
        // At 2.5 seconds and 12 frames a second the product is 30; with 8 frames that gives index
        // 6, the picture "source-7".
        if (_frames.Length > 1)
            Picture = _frames[(long)(Current.Clock.RealTime * _framesPerSecond) % _frames.Length];

        base.DrawContent(canvas, paint);
    }
}
