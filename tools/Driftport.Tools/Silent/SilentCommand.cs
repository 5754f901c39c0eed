using System.CommandLine;
using Driftport.Driver;
using Driftport.Tools.Sweep;
using Serilog;

namespace Driftport.Tools.Silent;

/// <summary>
/// The command that taps every control on the screens that the pictures show, and lists those whose tap answers
/// nothing, or that take no taps: where a tap should say why, or the control should not look like one.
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
        var silent = new SilentControls();
        foreach (var screen in SweepCommand.Screens(only))
        {
            try
            {
                silent.Sweep(screen);
            }
            catch (Exception failure)
            {
                // A screen that cannot be reached should not keep the others from being tried.
                Log.Error(failure, "The screen {Name} could not be tried", screen.Name);
            }
        }

        foreach (var control in silent.Found)
        {
            var kind = $"{(control.Grey ? "grey" : "bright")}, {(control.TakesTaps ? "silent" : "untouchable")}";
            Console.WriteLine($"{control.Screen}\t{kind}\t{control.Name}");
        }
    }
}
