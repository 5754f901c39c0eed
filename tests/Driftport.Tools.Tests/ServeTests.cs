/*
 * Runs the real serve command as child processes on one shared folder, to test what survives a
 * kill and who may use the folder. Serve starts a process, PortOf waits until it listens, and Kill
 * ends it without warning. The durability test writes rising numbers into a profile field and
 * compares the stored number with the last one answered. Dispose kills what still runs before it
 * deletes the folder.
 */
using System.Diagnostics;
using System.Globalization;
using Driftport.Model;
using Driftport.Tools.Serve;

namespace Driftport.Tools.Tests;

public sealed class ServeTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("driftport-serve-");
    private readonly List<Process> _servers = [];

    [Fact]
    public async Task AServerKilledAtAnyMomentHasLostNoAnsweredOperation()
    {
        // The first login has no account id; later rounds log in with the id that it returned.
        var (account, answered) = ("", 0);
        for (var round = 0; round < 5; round++)
        {
            // One that is killed while it starts, somewhere about its repairs and its backup.
            var early = Serve();
            await Task.Delay(Random.Shared.Next(100, 600), TestContext.Current.CancellationToken);
            Kill(early);

            var server = Serve();
            using var client = new PlainClient(PortOf(server));
            var player = client.Login(account);
            if (round > 0)
            {
                Assert.Equal(account, player._id);
                var saved = int.Parse(player.GoogleDisplayName!, CultureInfo.InvariantCulture);
                // A kill can fall between saving and answering. With 7 answered, a stored 7 or 8
                // is right, while 6 would be a lost operation.
                Assert.InRange(saved, answered, answered + 1);
            }

            account = player._id;
            Write(client, ++answered);
            var writer = Task.Run(() =>
            {
                // The count rises after Write has returned, so it covers answered writes alone.
                for (; ; answered++)
                    Write(client, answered + 1);
            }, TestContext.Current.CancellationToken);
            await Task.Delay(Random.Shared.Next(100), TestContext.Current.CancellationToken);
            Kill(server);
            // The broken connection ends the endless loop. Awaiting it also keeps the old writer
            // from changing the count during the next round.
            await Assert.ThrowsAnyAsync<IOException>(() => writer);
        }

        Assert.Empty(_folder.GetDirectories("damaged-*"));
    }

    [Fact]
    public void ASecondProcessOnTheFolderIsToldSoAndExits()
    {
        // Waits until the first server listens, so that the second one is sure to come later.
        PortOf(Serve());
        var second = Serve();
        Assert.Contains("already running", second.StandardError.ReadToEnd());
        second.WaitForExit();
        Assert.Equal(1, second.ExitCode);
    }

    public void Dispose()
    {
        foreach (var server in _servers)
        {
            Kill(server);
            server.Dispose();
        }

        _folder.Delete(recursive: true);
    }

    private static void Write(PlainClient client, int number) =>
        client.Call<BoolPlayerData>("linkGoogleAccount", "profile", $"{number}");

    private static int PortOf(Process server)
    {
        // A server that ends without a line gives null here; its error text then fails the
        // assertion below and shows the reason.
        var line = server.StandardOutput.ReadLine() ?? server.StandardError.ReadToEnd();
        Assert.StartsWith("listening", line);
        return int.Parse(line.Split(':')[^1], CultureInfo.InvariantCulture);
    }

    private static void Kill(Process server)
    {
        server.Kill();
        // Kill does not wait for the end, and the next server needs the folder free.
        server.WaitForExit();
    }

    private Process Serve()
    {
        // Port 0 lets the system pick a free port, which PortOf reads from the output.
        var tools = Path.Combine(AppContext.BaseDirectory, "Driftport.Tools.dll");
        _servers.Add(Process.Start(
            new ProcessStartInfo("dotnet", [tools, "serve", "--port", "0", "--data-dir", _folder.FullName])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            })!);
        return _servers[^1];
    }
}
