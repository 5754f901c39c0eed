/*
 * Runs the bench's meters one after another and prints each figure as soon as it is known. The
 * frame, toast, battle and memory growth figures share one window, which is closed before the real
 * executable is launched and timed. Requests come last and need no window.
 */
using System.CommandLine;
using Driftport.Engine.Sdl;
using Serilog;

namespace Driftport.Tools.Bench;

/// <summary>Prints what frames, the start and requests cost, as lines of name, value and unit.</summary>
internal sealed class BenchCommand : Command
{
    public BenchCommand()
        : base("bench", "Measures requests, the start, and frames in a window of 540x960.") => SetAction(_ => Run());

    private static void Run()
    {
        // Where the platform offers no window, the exception ends the startup figures too, but the
        // requests below are still measured.
        try
        {
            MeasureInWindow();
            var start = StartupMeter.Measure();
            Console.WriteLine($"startup {start.Milliseconds:F0} ms");
            Console.WriteLine($"memory {start.Megabytes:F0} MB");
        }
        catch (PlatformException failure)
        {
            Log.Error("{Reason:l}", failure.Message);
        }

        var request = RequestMeter.Measure();
        Console.WriteLine($"request.floor {request.Floor:F3} ms");
        Console.WriteLine($"request.median {request.Operation:F3} ms");
    }

    private static void MeasureInWindow()
    {
        using var window = new GameWindow("Driftport bench", (540, 960));

        // First of all, so that no panel's code has run before.
        Console.WriteLine($"frame.worst {PanelMeter.Measure(window):F1} ms");

        // The meter can serve several scenes in turn, because each call to Measure makes a host of
        // its own and disposes it.
        var meter = new FrameMeter(window);
        Console.WriteLine($"frame.floor {meter.MeasureFloor():F3} ms");
        var port = meter.Measure(BusiestBase.Prepare());
        Console.WriteLine($"frame.draw {port.Whole:F3} ms");
        Console.WriteLine($"frame.logic {port.Logic:F3} ms");
        Console.WriteLine($"frame.alloc {port.Bytes} bytes");
        Console.WriteLine($"frame.batches {port.Batches} batches");

        var toast = meter.Measure(BusiestBase.PrepareWithToast());
        Console.WriteLine($"toast.logic {toast.Logic:F3} ms");
        Console.WriteLine($"toast.alloc {toast.Bytes} bytes");

        // The lead-in of 2400 frames at a sixtieth of a second plays 40 seconds of the fight
        // before the warm-up.
        var battle = meter.Measure(FullBattle.Prepare(), FullBattle.LeadInFrames);
        Console.WriteLine($"battle.draw {battle.Whole:F3} ms");
        Console.WriteLine($"battle.logic {battle.Logic:F3} ms");
        Console.WriteLine($"battle.alloc {battle.Bytes} bytes");
        Console.WriteLine($"memory.growth {GrowthMeter.Measure(window):F1} percent");
    }
}
