using System.CommandLine;
using Driftport;

var dataDir = new Option<string>("--data-dir")
{
    Description = "Where preferences, logs and saves are kept.",
    HelpName = "DIR",
    DefaultValueFactory = _ => DataFolder.DefaultPath,
};
var command = new RootCommand("Driftport: build a base, gather heroes and fly on.") { dataDir };
command.SetAction(options => (int)Launcher.Run(options.GetRequiredValue(dataDir)));
return command.Parse(args).Invoke();
