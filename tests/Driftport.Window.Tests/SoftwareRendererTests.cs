/*
 * Draws one frame of a scene through two renderers and compares the results pixel by pixel. Both
 * take the same draw list, so a difference comes from the painting and not from the scene. An
 * overlay adds blended, rounded, sector and transformed shapes on top of the scene, and each size
 * runs with its own render scale.
 */
using System.Numerics;
using Driftport.Engine;
using Driftport.Engine.Drawing;
using Driftport.Engine.Sdl.Software;
using SkiaSharp;

namespace Driftport.Window.Tests;

public sealed class SoftwareRendererTests
{
    [Theory]
    [InlineData(360, 640, 1f)]
    [InlineData(301, 433, 0.67f)]
    [InlineData(203, 450, 1.33f)]
    public void ItPaintsWhatASnapshotShows(int width, int height, float renderScale)
    {
        using var host = new Host(new HostOptions { SceneRoot = Path.Combine(AppContext.BaseDirectory, "fixtures") });
        host.Screen.Resize(width, height);
        host.Screen.RenderScale = renderScale;
        host.Director.Open("Clearing");
        host.Overlays.Add(canvas => DrawEveryWay(canvas, host.Pictures.Get("icons/gold")));
        host.Step(0.1f);
        var list = host.Draw();
        using var expected = new SnapshotBackend();
        using var painted = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Opaque);

        expected.Submit(list);
        new FramePainter().Paint(list, new Pixels(painted.GetPixels(), width, height, width));

        var wrong = Enumerable.Range(0, width * height).Count(index =>
        {
            // Index 725 at width 360 gives row 2, column 5.
            var (y, x) = Math.DivRem(index, width);
            var (want, got) = (expected.PixelAt(x, y), (SKColorF)painted.GetPixel(x, y));
            // The distance takes the three channels together on a scale of 0 to 1, so one channel
            // alone may be off by 7 of 255 but not by 8. Alpha is not compared.
            return new Vector3(want.R - got.Red, want.G - got.Green, want.B - got.Blue).Length() > 0.03f;
        });

        // The two may round differently where an edge runs through a pixel's very centre.
        Assert.InRange(wrong, 0, 20);
    }

    private static void DrawEveryWay(Canvas canvas, Picture coin)
    {
        var glass = new Paint(new Color(1, 0.5f, 0.2f, 0.5f));
        canvas.Draw(coin, new Rect(-30, 20, 200, 200), Paint.Plain);
        canvas.Draw(coin, new Rect(600, 20, 200, 200), new Paint(Color.White, Blend.Additive));
        canvas.FillRounded(new Rect(100, 300, 500, 200), 40, glass);
        canvas.DrawSector(coin, new Rect(200, 600, 300, 300), 0.7f, glass);
        // The left matrix applies first: x becomes 600 - x, so the rectangle spans 200 to 600
        // before it turns about the origin.
        canvas.Push(Matrix3x2.CreateScale(-1, 1, new Vector2(300, 0)) * Matrix3x2.CreateRotation(1.2f));
        canvas.FillRounded(new Rect(0, 0, 400, 300), 60, glass);
        canvas.Pop();
    }
}
