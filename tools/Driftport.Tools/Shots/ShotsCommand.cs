/*
 * Defines the shots command and runs it. The constructor declares the arguments and hands their
 * parsed values to Run, which lists the catalogue for the language, applies the height, filters by
 * name and takes the pictures one after another. A picture that fails is logged and the rest still
 * follow.
 */
using System.CommandLine;
using Serilog;

namespace Driftport.Tools.Shots;

/// <summary>The command that writes pictures of the game without a display.</summary>
internal sealed class ShotsCommand : Command
{
    public ShotsCommand()
        : base("shots", "Writes 720x1280 PNG pictures of the screens.")
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the pictures go." };
        var language = new Option<string>("--language") { DefaultValueFactory = _ => "en_US" };
        language.AcceptOnlyFromAmong("en_US", "zh_Hans", "zh_Hant");
        var only = new Option<string>("--only")
        {
            Description = "Only the picture of this name, or the series NAME-...",
            HelpName = "NAME",
        };
        var height = new Option<int?>("--height")
        {
            Description = "The window's height for the pictures of the game, in place of each one's own.",
            HelpName = "PIXELS",
        };
        Add(folder);
        Add(language);
        Add(only);
        Add(height);
        SetAction(given => Run(
            given.GetRequiredValue(folder), given.GetRequiredValue(language), given.GetValue(only),
            given.GetValue(height)));
    }

    private static void Run(DirectoryInfo folder, string language, string? only, int? height)
    {
        // Kept as a list because it is read twice, for the filter and for the names in the error.
        var all = ShotCatalogue.In(language).Select(shot => AtHeight(shot, height)).ToList();
        // The hyphen added to both sides makes a match end at a whole part of the name. "profile"
        // picks profile and profile-name, but "prof" picks nothing, as "profile-" does not start
        // with "prof-".
        var chosen = all.FindAll(shot =>
            only is null || $"{shot.Name}-".StartsWith($"{only}-", StringComparison.OrdinalIgnoreCase));
        if (chosen.Count == 0)
            Log.Error("No picture is named {Name}. There are: {Names}", only, all.Select(shot => shot.Name));

        foreach (var shot in chosen)
        {
            // Created only when there is a picture to take, so a mistyped name leaves no empty
            // folder; for an existing folder it does nothing.
            folder.Create();
            Take(shot, language, Path.Combine(folder.FullName, shot.Name + ".png"));
        }
    }

    /// <summary>
    /// Works on a copy of the record, and only for a GameShot, whose options have a height; other
    /// shots pass through unchanged.
    /// </summary>
    private static IShot AtHeight(IShot shot, int? height) =>
        height is { } pixels && shot is GameShot game ? game with { Options = game.Options with { Height = pixels } } : shot;

    private static void Take(IShot shot, string language, string path)
    {
        try
        {
            // The path is printed only after the picture has been taken, so the output lists just
            // those that succeeded.
            shot.Take(path, language);
            Console.WriteLine(path);
        }
        catch (Exception failure)
        {
            // One broken screen should not keep the others from being seen.
            Log.Error(failure, "The picture {Name} could not be taken", shot.Name);
        }
    }
}
