/*
 * Runs the tool named on the command line, with each logged warning or worse going to ProblemLog,
 * whose memory of errors can override the tool's own exit code.
 */
using System.CommandLine;
using Driftport.Tools;
using Driftport.Tools.Bench;
using Driftport.Tools.Play;
using Driftport.Tools.Serve;
using Driftport.Tools.Shake;
using Driftport.Tools.Shots;
using Driftport.Tools.Silent;
using Driftport.Tools.Sweep;
using Serilog;

Log.Logger = new LoggerConfiguration().MinimumLevel.Warning().WriteTo.Sink(ProblemLog.Instance).CreateLogger();

var tools = new RootCommand("Tools for working on Driftport.")
{
    new ServeCommand(),
    new ShotsCommand(),
    new PlayCommand(),
    new BenchCommand(),
    new MonkeyCommand(),
    new SweepCommand(),
    new SilentCommand(),
};
var exitCode = tools.Parse(args).Invoke();
// A logged error gives 1 even where the tool itself ended with 0.
return ProblemLog.Instance.HasErrors ? 1 : exitCode;
