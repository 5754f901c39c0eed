using System.Diagnostics;
using Driftport.Engine;
using Driftport.Engine.Sdl;

namespace Driftport.Tools.Bench;

/// <summary>Runs frames in a window as fast as they come, and times them.</summary>
internal sealed class FrameMeter(GameWindow window)
{
    // Long enough for every picture to be rasterised and for the runtime to have optimised the hot code.
    private const int WarmUpFrames = 600;
    private const int Frames = 1000;

    /// <summary>The median time in milliseconds of a frame that draws nothing.</summary>
    public double MeasureFloor()
    {
        var times = new double[Frames];
        for (var i = 0; i < Frames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            window.Renderer.SubmitEmpty();
            times[i] = MillisecondsSince(start);
        }

        return Percentile(times, 50);
    }

    /// <param name="leadIn">Frames that are only recorded, before the warm-up, for a scene that unfolds slowly.</param>
    public FrameCost Measure(Action<Host> arrange, int leadIn = 0)
    {
        using var host = GameHosts.Create();
        var loop = new WindowLoop(window, host);
        loop.PumpEvents();
        using (host.Frames.Enter())
            arrange(host);

        for (var i = 0; i < leadIn; i++)
        {
            host.Step(GameHosts.FrameSeconds);
            host.Draw();
        }

        Run(host, loop, WarmUpFrames);
        return Run(host, loop, Frames);
    }

    private static double MillisecondsSince(long start) => Stopwatch.GetElapsedTime(start).TotalMilliseconds;

    private static double Percentile(double[] times, int percent) =>
        times.Order().ElementAt((times.Length - 1) * percent / 100);

    private FrameCost Run(Host host, WindowLoop loop, int frames)
    {
        var whole = new double[frames];
        var logic = new double[frames];
        var batches = 0;
        var bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < frames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            loop.PumpEvents();

            var logicStart = Stopwatch.GetTimestamp();
            host.Step(GameHosts.FrameSeconds);
            var list = host.Draw();
            logic[i] = MillisecondsSince(logicStart);

            window.Renderer.Submit(list);
            whole[i] = MillisecondsSince(start);
            batches = Math.Max(batches, list.Batches.Length);
        }

        var bytes = (GC.GetAllocatedBytesForCurrentThread() - bytesBefore) / frames;
        return new FrameCost(Percentile(whole, 50), Percentile(logic, 99), bytes, batches);
    }
}
