/*
 * Runs each seed as a series of rounds, each with its own Monkey, and prints what the rounds
 * reached. Run splits the taps into rounds and shares one Coverage between them, so the printed
 * tallies cover the whole seed. Survives plays a single round and turns whatever it throws into a
 * logged report, so a failing round does not stop the later rounds or seeds.
 */
using System.CommandLine;
using Driftport.Client.Net;
using Driftport.Driver;
using Serilog;

namespace Driftport.Tools.Shake;

/// <summary>The command that shakes the game with random input, and tells how to repeat whatever breaks it.</summary>
internal sealed class MonkeyCommand : Command
{
    private const int StepsShown = 25;

    private readonly Option<int[]> _seeds = new("--seed")
    {
        Description = "Decides everything: the same seed does the same again. Several are run in turn.",
        DefaultValueFactory = _ => [1],
        AllowMultipleArgumentsPerToken = true,
    };

    private readonly Option<int> _taps = new("--taps")
    {
        Description = $"How many gestures to make. Each round of {Monkey.TapsInRound} begins on another save.",
        DefaultValueFactory = _ => 10_000,
    };

    private readonly Option<int> _round = new("--round") { Description = "The round to begin with, counted from 0." };

    public MonkeyCommand()
        : base("monkey", "Taps, holds, drags, scrolls and types at random, while the network and the clock misbehave.")
    {
        Options.Add(_seeds);
        Options.Add(_taps);
        Options.Add(_round);
        SetAction(given =>
        {
            foreach (var seed in given.GetValue(_seeds)!)
                Run(seed, given.GetValue(_round), given.GetValue(_taps));
        });
    }

    private static void Run(int seed, int firstRound, int taps)
    {
        var (coverage, faults) = (new Coverage(), 0);
        // The last round takes what is left: two and a half rounds' worth of taps makes three
        // rounds, the third with half the usual number. Zero taps make no round at all.
        for (var (round, left) = (firstRound, taps); left > 0; round++, left -= Monkey.TapsInRound)
            faults += Survives(seed, round, Math.Min(left, Monkey.TapsInRound), coverage) ? 0 : 1;

        Print("Taps by scene", coverage.Places);
        Print("Mishaps", coverage.Mishaps);
        Print("Operations", coverage.Operations);
        // Lists the operations that no round has sent. Only Task<T> has Task itself as its base
        // type, so this keeps the methods that return a result and passes over those that return a
        // plain Task or something else.
        var uncaused = typeof(Server).GetMethods()
            .Where(method => method.ReturnType.BaseType == typeof(Task) && !method.IsGenericMethod)
            .Select(method => method.Name)
            .Where(name => coverage.Operations[name] == 0);
        Console.WriteLine($"Never sent: {string.Join(", ", uncaused.Order())}\n");
        Console.WriteLine($"Seed {seed}: {coverage.Places.Counts.Sum(place => place.Value)} taps, " +
            $"{coverage.Targets.Counts.Count()} different targets, {faults} faults.");
    }

    private static bool Survives(int seed, int round, int taps, Coverage coverage)
    {
        // Declared outside the try so that the handler can still read its steps. It stays null
        // when the constructor throws, and the report then has no steps.
        Monkey? monkey = null;
        try
        {
            // Disposal happens inside the try too, so a failure while the game closes counts as a
            // fault of this round.
            using (monkey = new Monkey(seed, round, coverage))
                monkey.Shake(taps);

            return true;
        }
        catch (Exception failure)
        {
            var steps = monkey?.Steps ?? [];
            var file = Path.Combine(Path.GetTempPath(), $"driftport-monkey-{seed}-{round}.txt");
            File.WriteAllLines(file, steps);
            // Logging at error level is also what makes the program exit with 1. The command in
            // the report names this round and its own tap count, so repeating it plays one round
            // and not the whole run.
            Log.Error("{Report:l}", $"""
                {(failure is DriverException ? failure.Message : failure.ToString())}
                The last steps (all are in {file}):
                {string.Join('\n', steps.TakeLast(StepsShown).Select(step => "  " + step))}
                To repeat it: monkey --seed {seed} --round {round} --taps {taps}

                """);
            return false;
        }
    }

    private static void Print(string heading, Tally tally) => Console.WriteLine(
        $"{heading}: {string.Join(", ", tally.Counts.Select(entry => $"{entry.Key} {entry.Value}"))}\n");
}
