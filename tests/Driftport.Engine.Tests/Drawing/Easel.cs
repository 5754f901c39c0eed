using Driftport.Engine.Drawing;

namespace Driftport.Engine.Tests.Drawing;

/// <summary>A canvas with a folder of tiny pictures, whose frames can be looked at pixel by pixel.</summary>
internal sealed class Easel : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("driftport-art-");
    private readonly SnapshotBackend _backend = new();

    public Easel()
    {
        Canvas = new Canvas(Screen);
        Pictures = new PictureLibrary(_folder.FullName);
    }

    public Viewport Screen { get; } = new();

    public Canvas Canvas { get; }

    public PictureLibrary Pictures { get; }

    /// <summary>Makes a picture of 40 by 40 units.</summary>
    public Picture Add(string key, string body, string attributes = "")
    {
        File.WriteAllText(
            Path.Combine(_folder.FullName, key + ".svg"),
            $"""<svg xmlns="http://www.w3.org/2000/svg" width="40" height="40" {attributes}>{body}</svg>""");
        return Pictures.Get(key);
    }

    public Picture AddSquare(string key, string color) =>
        Add(key, $"""<rect width="40" height="40" fill="{color}"/>""");

    /// <summary>Draws a frame on black.</summary>
    public DrawList Show(Action<Canvas> draw)
    {
        var list = Canvas.Record(canvas =>
        {
            canvas.FillRect(new Rect(default, Screen.Size), new Paint(Color.Black));
            draw(canvas);
        });
        _backend.Submit(list);
        return list;
    }

    /// <summary>Checks the colour at a point given in design units.</summary>
    public void Expect(string color, float x, float y)
    {
        var pixel = Screen.ToPixel(new(x, y));
        var (expected, actual) = (Color.Parse(color), _backend.PixelAt((int)pixel.X, (int)pixel.Y));
        var error = Math.Abs(expected.R - actual.R) + Math.Abs(expected.G - actual.G) + Math.Abs(expected.B - actual.B);
        Assert.True(error < 0.04f, $"Expected {color} at {x}, {y} but found {actual}.");
    }

    /// <summary>The left and right ends, in pixels, of all that is not black.</summary>
    public (int Left, int Right) LitSpan()
    {
        var (left, right) = (int.MaxValue, int.MinValue);
        for (var y = 0; y < Screen.PixelHeight; y++)
        {
            for (var x = 0; x < Screen.PixelWidth; x++)
            {
                var pixel = _backend.PixelAt(x, y);
                if (pixel.R + pixel.G + pixel.B > 0.1f)
                    (left, right) = (Math.Min(left, x), Math.Max(right, x + 1));
            }
        }

        return (left, right);
    }

    public void Dispose()
    {
        Canvas.Dispose();
        _backend.Dispose();
        _folder.Delete(recursive: true);
    }
}
