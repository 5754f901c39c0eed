/*
 * Runs a double-click sweep over the screens behind the pictures and reports to console and log.
 * Screens turns the catalogue's game shots into swept screens, filtered by name and then thinned;
 * Run feeds them in turn to one DoubleClickSweep, whose totals grow across the run.
 */
using System.CommandLine;
using System.Diagnostics;
using Driftport.Driver;
using Driftport.Model;
using Driftport.Tools.Shots;
using Serilog;

namespace Driftport.Tools.Sweep;

/// <summary>The command that double-clicks every control on the screens that the pictures show.</summary>
internal sealed class SweepCommand : Command
{
    public SweepCommand()
        : base("sweep", "Double-clicks every control of the pictures' screens, and finds where it acts twice.")
    {
        // Screens ends both names with a dash before comparing, so "map" takes map-1 and
        // map-flight, but "map-1" would not take map-10.
        var only = new Option<string>("--only")
        {
            Description = "Only the screen of the picture of this name, or the series NAME-...",
            HelpName = "NAME",
        };
        // Counted after the name filter: 3 keeps matches 0, 3 and 6. It divides the index, so it
        // must not be zero.
        var oneIn = new Option<int>("--one-in")
        {
            Description = "Only the first screen of every N, for a quicker look.",
            HelpName = "N",
            DefaultValueFactory = _ => 1,
        };
        Add(only);
        Add(oneIn);
        SetAction(given => Run(given.GetValue(only), given.GetValue(oneIn)));
    }

    /// <summary>The screens of the pictures of the real game, in English, or one of every so many.</summary>
    public static IEnumerable<SweptScreen> Screens(string? only = null, int oneIn = 1) =>
        ShotCatalogue.In(nameof(Locale.en_US)).OfType<GameShot>()
            .Where(shot => only is null || $"{shot.Name}-".StartsWith($"{only}-", StringComparison.OrdinalIgnoreCase))
            .Where((_, index) => index % oneIn == 0)
            .Select(shot => new SweptScreen(shot.Name, shot.Save, shot.Options, shot.Play));

    private static void Run(string? only, int oneIn)
    {
        var sweep = new DoubleClickSweep();
        var clock = Stopwatch.StartNew();
        foreach (var screen in Screens(only, oneIn))
        {
            // Totals are cumulative, so these earlier values are subtracted below: 40 before and
            // 52 after prints 12 controls.
            var (swept, faults) = (sweep.Swept, sweep.Faults.Count);
            try
            {
                sweep.Sweep(screen);
            }
            catch (Exception failure)
            {
                // A screen that cannot be reached should not keep the others from being swept.
                Log.Error(failure, "The screen {Name} could not be swept", screen.Name);
            }

            // Printed after a failure too, with whatever was counted before it.
            Console.WriteLine($"{clock.Elapsed:mm\\:ss} {screen.Name}: {sweep.Swept - swept} controls, " +
                $"{sweep.Faults.Count - faults} faults");
        }

        var repeating = string.Join(", ", sweep.Repeating);
        Console.WriteLine($"\n{sweep.Swept} controls swept; left out as repeating: {repeating}.");
        foreach (var fault in sweep.Faults)
            Log.Error("{Fault:l}", fault.ToString());
    }
}
