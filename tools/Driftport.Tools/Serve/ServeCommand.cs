/*
 * Loads the shared tables from the content folder beside the program and holds a GameServer open
 * on them until the token is cancelled, while an expected start failure becomes a logged error and
 * so, through ProblemLog, exit code 1.
 */
using System.CommandLine;
using Driftport.LocalServer;
using Driftport.Model;
using Serilog;

namespace Driftport.Tools.Serve;

/// <summary>The command that runs the local server by itself, until it is interrupted.</summary>
internal sealed class ServeCommand : Command
{
    private readonly Option<ushort> _port = new("--port")
    {
        Description = "The port on loopback; 0 lets the system pick one.",
        DefaultValueFactory = _ => 13000,
    };

    private readonly Option<string> _folder = new("--data-dir") { Description = "The saves' folder.", Required = true };

    public ServeCommand()
        : base("serve", "Runs the local server without the game.")
    {
        Options.Add(_port);
        Options.Add(_folder);
        SetAction((result, stop) => Run(result.GetValue(_port), result.GetRequiredValue(_folder), stop));
    }

    private static async Task Run(int port, string folder, CancellationToken stop)
    {
        try
        {
            var tables = SharedData.Load(Path.Combine(AppContext.BaseDirectory, "content"));
            using var server = GameServer.Start(tables, folder, TimeProvider.System, port);
            // The port is read back from the server, because with 0 the number asked for is not
            // the one in use.
            Console.WriteLine($"listening on 127.0.0.1:{server.Port}");
            // Cancelling ends this endless delay without an exception, so control leaves the block
            // normally and the server is disposed.
            await Task.Delay(Timeout.Infinite, stop).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        }
        catch (Exception failure) when (failure is ContentException or ServerStartException)
        {
            Log.Error("{Reason:l}", failure.Message);
        }
    }
}
