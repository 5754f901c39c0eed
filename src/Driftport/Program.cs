/*
 * Defines the command line, turns it into LaunchOptions and returns the result of Launcher.Run as
 * the process's exit code. Options that do not parse never reach the launcher.
 */
using System.CommandLine;
using Driftport;
using Driftport.Client.Core;
using static Driftport.Client.Net.NetworkManager;

var dataDir = new Option<string>("--data-dir")
{
    Description = "Where settings, preferences, logs and saves are kept.",
    HelpName = "DIR",
    DefaultValueFactory = _ => DataFolder.DefaultPath,
};
var server = new Option<ServerAddress?>("--server")
{
    Description = "Play on this server instead of the one in the settings, or the local one.",
    HelpName = "HOST:PORT",
    CustomParser = given =>
    {
        // An added error stops the action from running, and Invoke then prints it and returns 1,
        // the same number as ExitCode.CannotStart.
        if (!ServerAddress.TryParse(given.Tokens[0].Value, out var address))
            given.AddError("--server takes HOST:PORT, such as 127.0.0.1:13000.");

        return address;
    },
};
var firstScene = new Option<string>("--first-scene") { Description = "Go straight to this mode after the login." };
firstScene.AcceptOnlyFromAmong("roguelike", "casino");

var command = new RootCommand("Driftport: build a base, gather heroes and fly on.") { dataDir, server, firstScene };
// The null arm is reached only when --first-scene is absent, since other words are refused above.
// Null leaves the login mode to the settings.
command.SetAction(given => (int)Launcher.Run(new LaunchOptions(
    given.GetRequiredValue(dataDir),
    given.GetValue(server),
    given.GetValue(firstScene) switch
    {
        "roguelike" => LoginMode.肉鸽场景,
        "casino" => LoginMode.赌场,
        _ => null,
    })));
return command.Parse(args).Invoke();
