/*
 * Checks the options, starts a driven game on a new save in the given folder, and hands it to
 * Playthrough, which calls back with each landmark to be printed as a row of a table. The stage
 * and the folder are checked before the game starts, so a wrong option leaves nothing on disk.
 * Failures that can be expected end as one logged line.
 */
using System.CommandLine;
using Driftport.Driver;
using Driftport.LocalServer;
using Serilog;

namespace Driftport.Tools.Play;

/// <summary>The command that plays a new account through the game, and prints when it got where.</summary>
internal sealed class PlayCommand : Command
{
    private readonly Option<string> _folder = new("--data-dir")
    {
        Description = "A new or empty folder for the save, which the game can open afterwards.",
        Required = true,
    };

    private readonly Option<string> _until = new("--until") { Description = "Stops on arrival at this stage: 2-1." };
    private readonly Option<bool> _diary = new("--diary") { Description = "Also prints each quest, fight and break." };

    private readonly Option<int> _seed = new("--seed")
    {
        Description = "Decides the luck of draws, chests and fights.",
        DefaultValueFactory = _ => 1,
    };

    public PlayCommand()
        : base("play", "Plays a new account to the end by taps, on a stepped clock.")
    {
        // The options differ in their value types, so the array needs the common base type spelled
        // out.
        foreach (var option in (Option[])[_folder, _until, _seed, _diary])
            Options.Add(option);
        SetAction(Run);
    }

    /// <summary>
    /// A total of one day, two hours and five minutes prints as "1d 02:05".
    /// </summary>
    private static void Print(Landmark at) => Console.WriteLine(Row(
        at.Name,
        $@"{at.Active:h\:mm\:ss}",
        $@"{at.Waited:h\:mm\:ss}",
        $@"{at.Total:d\d\ hh\:mm}",
        at.Wins,
        at.Defeats));

    /// <summary>
    /// The heading and the landmarks both go through here, which keeps the columns aligned: the
    /// first is 20 wide and flush left, the others 10 wide and flush right.
    /// </summary>
    private static string Row(params object[] cells) =>
        $"{cells[0],-20}" + string.Concat(cells.Skip(1).Select(cell => $"{cell,10}"));

    private void Run(ParseResult given)
    {
        var (folder, until) = (given.GetRequiredValue(_folder), given.GetValue(_until));
        // The casino's row is left out, so its ID is refused as a stage to stop at.
        var stages = Saves.Tables.Pass_Config.Where(row => row != Saves.Tables.CasinoPass).Select(row => row.ID);
        if (until is not null && !stages.Contains(until))
        {
            Log.Error("There is no stage {Stage}. The stages are {Stages:l}.", until, string.Join(", ", stages));
            return;
        }

        try
        {
            // A folder that does not exist yet passes. The exception is caught below, so the user
            // sees only its message.
            if (Directory.Exists(folder) && Directory.EnumerateFileSystemEntries(folder).Any())
                throw new IOException($"The folder \"{folder}\" is not empty, and may hold somebody's save.");

            // The seed alone is replaced; the other settings stay those that Playthrough asks for.
            var options = Playthrough.Options with { Seed = given.GetValue(_seed) };
            using var game = GameDriver.Start(Saves.NewIn(folder), options);
            Console.WriteLine(Row("reached", "active", "waiting", "total", "wins", "defeats"));
            var player = new Playthrough(game)
            {
                Reached = Print,
                Diary = given.GetValue(_diary) ? Console.WriteLine : null,
            };
            try
            {
                // Without --until this is null, and no stage is set to stop at.
                player.Run(until);
            }
            catch (DriverException)
            {
                // Taken in this inner block because the game is still running here; the outer
                // catch is reached only after it has been disposed. The rethrow then lets that
                // catch log the reason.
                game.Snapshot(Path.Combine(folder, "stuck.png"));
                throw;
            }
        }
        catch (Exception failure) when (failure is DriverException or ServerStartException or IOException
            or UnauthorizedAccessException)
        {
            Log.Error("{Reason:l}", failure.Message);
        }
    }
}
