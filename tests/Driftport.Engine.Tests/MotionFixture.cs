using System.Numerics;
using Driftport.Engine.Drawing;

namespace Driftport.Engine.Tests;

/// <summary>A host on a stepped clock, in which any failure that a frame swallows fails the test.</summary>
public abstract class MotionFixture : IDisposable
{
    private const float FrameSeconds = 0.02f;

    private readonly List<Exception> _failures = [];

    protected MotionFixture() => Host.UnobservedFailure += _failures.Add;

    protected Host Host { get; } = new(new());

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(_failures);
    }

    protected static IEnumerable<string> NamesIn(string folder) =>
        Directory.GetFiles(ContentFolder.PathOf(folder)).Select(path => Path.GetFileNameWithoutExtension(path));

    protected void Run(float seconds)
    {
        for (var frames = MathF.Round(seconds / FrameSeconds); frames > 0; frames--)
            Host.Step(FrameSeconds);
    }

    /// <summary>Whether a drawing, made about the middle of the screen, puts anything there.</summary>
    protected bool Shows(Action<Canvas> draw)
    {
        Host.Overlays.Add(canvas =>
        {
            canvas.Push(Matrix3x2.CreateTranslation(Host.Screen.Size / 2));
            draw(canvas);
            canvas.Pop();
        });
        var shows = Host.Draw().Vertices.Length > 0;
        Host.Overlays.Clear();
        return shows;
    }
}
