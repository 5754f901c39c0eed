using System.CommandLine;
using Driftport.Engine;
using Driftport.Engine.Sdl;
using Serilog;

namespace Driftport.Tools.Bench;

/// <summary>The command that prints what a request and a frame cost, as lines of name, value and unit.</summary>
internal sealed class BenchCommand : Command
{
    public BenchCommand()
        : base("bench", "Measures requests, the start, and frames in a window of 540x960.") => SetAction(_ => Run());

    /// <summary>What is measured. Each figure that is printed is the worst among these.</summary>
    private static Action<Host>[] Subjects() => [SampleScreen.Arrange, BusiestBase.Prepare()];

    private static void Run()
    {
        var request = RequestMeter.Measure();
        Console.WriteLine($"request.floor {request.Floor:F3} ms");
        Console.WriteLine($"request.median {request.Operation:F3} ms");
        try
        {
            using var window = new GameWindow("Driftport bench", (540, 960));
            var meter = new FrameMeter(window);
            var floor = meter.MeasureFloor();
            var costs = Array.ConvertAll(Subjects(), subject => meter.Measure(subject));
            Console.WriteLine($"frame.floor {floor:F3} ms");
            Console.WriteLine($"frame.draw {costs.Max(cost => cost.Whole):F3} ms");
            Console.WriteLine($"frame.logic {costs.Max(cost => cost.Logic):F3} ms");
            Console.WriteLine($"frame.alloc {costs.Max(cost => cost.Bytes)} bytes");
            Console.WriteLine($"frame.batches {costs.Max(cost => cost.Batches)} batches");

            var battle = meter.Measure(FullBattle.Prepare(), FullBattle.LeadInFrames);
            Console.WriteLine($"battle.draw {battle.Whole:F3} ms");
            Console.WriteLine($"battle.logic {battle.Logic:F3} ms");
            Console.WriteLine($"battle.alloc {battle.Bytes} bytes");

            var start = StartupMeter.Measure();
            Console.WriteLine($"startup {start.Milliseconds:F0} ms");
            Console.WriteLine($"memory {start.Megabytes:F0} MB");
        }
        catch (PlatformException failure)
        {
            Log.Error("{Reason:l}", failure.Message);
        }
    }
}
