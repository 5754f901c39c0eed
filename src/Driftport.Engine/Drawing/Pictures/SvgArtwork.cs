using System.Numerics;
using SkiaSharp;
using Svg.Skia;

namespace Driftport.Engine.Drawing;

/// <summary>An SVG file, one group of it, or a crop of it.</summary>
internal sealed class SvgArtwork(SvgFile file, Rect crop, string? group = null, bool round = false)
    : Artwork(new Rect(Vector2.Zero, crop.Size))
{
    private const string Sample = """
        <svg xmlns="http://www.w3.org/2000/svg" width="8" height="8" viewBox="0 0 8 8" stroke="#123" stroke-width="1"
             stroke-linejoin="round" stroke-linecap="round">
          <defs>
            <linearGradient id="a" x1="0" x2="0" y1="0" y2="1"><stop offset="0" stop-color="#FFF"/></linearGradient>
            <radialGradient id="b"><stop offset="0" stop-opacity="0"/><stop offset="1"/></radialGradient>
            <clipPath id="c"><path d="M0 0 H4 A4 4 0 0 1 8 4 Q4 8 0 4 Z"/></clipPath>
          </defs>
          <g clip-path="url(#c)" transform="translate(1 1) rotate(5)">
            <path d="M0 0 L8 0 V8 Z" fill="url(#a)" fill-rule="evenodd" opacity="0.5" stroke-dasharray="1 1"/>
            <ellipse cx="4" cy="4" rx="2" ry="1" fill="url(#b)"/>
          </g>
        </svg>
        """;

    // The parser's first document costs a hundred times what later ones do.
    private static readonly Lazy<Task> ParserReady = new(() => Task.Run(() => Parse(Sample).Dispose()));

    private SKPicture? _recording;

    /// <summary>Gets the parser ready in the background.</summary>
    public static void WarmUp() => _ = ParserReady.Value;

    public override void Paint(SKCanvas canvas)
    {
        ParserReady.Value.Wait();
        _recording ??= Parse(file.ReadText(group));
        if (round)
        {
            using var circle = new SKRoundRect(SKRect.Create(crop.Width, crop.Height), crop.Width / 2);
            canvas.ClipRoundRect(circle, antialias: true);
        }

        canvas.DrawPicture(_recording, -crop.X, -crop.Y);
    }

    public override void Unload()
    {
        _recording?.Dispose();
        _recording = null;
    }

    public override string ToString() => file.Path;

    /// <summary>Keeps only the drawing commands, which are far smaller than the parser's document.</summary>
    private static SKPicture Parse(string text)
    {
        using var svg = new SKSvg();
        using var recorder = new SKPictureRecorder();
        var picture = svg.FromSvg(text);
        var canvas = recorder.BeginRecording(picture?.CullRect ?? SKRect.Empty);
        picture?.Playback(canvas);
        return recorder.EndRecording();
    }
}
