using System.CommandLine;
using Driftport.Driver;
using Driftport.Model;
using Driftport.Tools.Shots;

namespace Driftport.Tools.Silent;

/// <summary>
/// The command that taps every control on the screens that the pictures show, and lists those whose tap answers
/// nothing, or that are greyed so that they take no taps: where a tap should say why, or the control should not show.
/// </summary>
internal sealed class SilentCommand : Command
{
    private readonly Option<string> _only = new("--only")
    {
        Description = "Only the screens of the pictures of this name, or the series NAME-...",
        HelpName = "NAME",
    };

    public SilentCommand()
        : base("silent", "Lists the controls whose tap answers nothing, on the screens that the pictures show.")
    {
        Options.Add(_only);
        SetAction(given => Run(given.GetValue(_only)));
    }

    private static void Run(string? only)
    {
        var tried = new HashSet<string>();
        var screens = ShotCatalogue.In("en_US").OfType<GameShot>()
            .Where(shot => only is null || $"{shot.Name}-".StartsWith($"{only}-", StringComparison.OrdinalIgnoreCase));
        foreach (var shot in screens)
        {
            Console.Error.WriteLine(shot.Name);
            var options = shot.Options with { Language = Locale.en_US, StopsOnErrors = false };
            var finder = new SilentControls(() =>
            {
                var game = GameDriver.Start(shot.Save(), options);
                shot.Play(game);
                return game;
            });

            foreach (var control in finder.Find(tried))
            {
                var kind = $"{(control.Grey ? "grey" : "bright")}, {(control.TakesTaps ? "silent" : "untouchable")}";
                Console.WriteLine($"{shot.Name}\t{control.Place}\t{kind}\t{control.Name}");
            }
        }
    }
}
