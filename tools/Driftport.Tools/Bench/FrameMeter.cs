using System.Diagnostics;
using Driftport.Engine;
using Driftport.Engine.Sdl;

namespace Driftport.Tools.Bench;

/// <summary>Runs frames in a window as fast as they come, and times them.</summary>
internal sealed class FrameMeter(GameWindow window)
{
    private const int Frames = 1000;

    // Every picture is rasterised within the first frames, but the runtime goes on optimising hot code on a thread of
    // its own for seconds, however many frames run meanwhile; frames measured before it is done come out two to three
    // times slower.
    private static readonly TimeSpan WarmUpTime = TimeSpan.FromSeconds(4);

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

        for (var warming = Stopwatch.StartNew(); warming.Elapsed < WarmUpTime;)
            RunWhole(host, loop, Frames);
        var (whole, bytes, batches) = RunWhole(host, loop, Frames);

        // Stepping and recording alone make other code hot, which is optimised in turn.
        for (var warming = Stopwatch.StartNew(); warming.Elapsed < WarmUpTime;)
            RunLogic(host);
        return new FrameCost(whole, RunLogic(host), bytes, batches);
    }

    private static double MillisecondsSince(long start) => Stopwatch.GetElapsedTime(start).TotalMilliseconds;

    private static double Percentile(double[] times, int percent) =>
        times.Order().ElementAt((times.Length - 1) * percent / 100);

    /// <returns>The median frame, what a frame allocates on average, and the most batches in one.</returns>
    private (double Median, long Bytes, int Batches) RunWhole(Host host, WindowLoop loop, int frames)
    {
        var whole = new double[frames];
        var batches = 0;
        var bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < frames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            loop.PumpEvents();
            host.Step(GameHosts.FrameSeconds);
            var list = host.Draw();
            window.Renderer.Submit(list);
            whole[i] = MillisecondsSince(start);
            batches = Math.Max(batches, list.Batches.Length);
        }

        var bytes = (GC.GetAllocatedBytesForCurrentThread() - bytesBefore) / frames;
        return (Percentile(whole, 50), bytes, batches);
    }

    /// <summary>The 99th percentile of frames that step and record, and hand nothing to the backend.</summary>
    /// <remarks>
    /// Frames that take turns with the backend, or merely wait a millisecond between them, take nearly twice as long
    /// on a virtual machine, which lets a waiting thread's caches go cold; that is the machine's cost, not the
    /// logic's, and the figure of the whole frame holds it.
    /// </remarks>
    private static double RunLogic(Host host)
    {
        var logic = new double[Frames];
        for (var i = 0; i < Frames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            host.Step(GameHosts.FrameSeconds);
            host.Draw();
            logic[i] = MillisecondsSince(start);
        }

        return Percentile(logic, 99);
    }
}
