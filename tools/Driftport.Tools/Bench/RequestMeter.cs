/*
 * Times the same request against two peers: the real game server on a mid-game save, and a bare
 * loopback echo that flushes what it receives to disk before it answers. Both use the same client,
 * the same sampling and one temporary folder, so the difference between the medians is what the
 * server adds to the socket and the disk.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Driftport.Driver;
using Driftport.LocalServer;
using Driftport.Model;
using Driftport.Tools.Serve;

namespace Driftport.Tools.Bench;

/// <summary>Times a mid-game player's saving operation, and the least that any durable reply can take here.</summary>
internal static class RequestMeter
{
    private const int WarmUps = 200;
    private const int Samples = 500;

    /// <summary>Both medians, in milliseconds from sending a request to holding its reply.</summary>
    public static (double Operation, double Floor) Measure()
    {
        var folder = Directory.CreateTempSubdirectory("driftport-bench-");
        try
        {
            // Both measurements have closed their files and sockets by the time they return, so
            // the folder can be deleted afterwards.
            return (MeasureOperation(folder.FullName), MeasureFloor(folder.FullName));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static double MeasureOperation(string folder)
    {
        using var server = GameServer.Start(Saves.Tables, folder, TimeProvider.System);
        Saves.MidGame().WriteTo(server);
        using var client = new PlainClient(server.Port);
        // Single throws unless the save has left exactly one account on the server.
        client.Login(server.AccountIds.Single());

        // A refusal would be quick, and would prove nothing.
        client.Call<PlayerData>("GainAll");
        return Median(client);
    }

    private static double MeasureFloor(string folder)
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        // The listener's backlog completes this connection, so one thread can connect first and
        // accept on the next line.
        using var client = new PlainClient(((IPEndPoint)listener.LocalEndpoint).Port);
        using var peer = listener.AcceptSocket();
        using var file = File.Create(Path.Combine(folder, "floor"));
        peer.NoDelay = true;
        var echo = new Thread(() =>
        {
            var buffer = new byte[1024];
            // Receive gives 0 once the client has shut down its sending side, and that ends the
            // thread.
            while (peer.Receive(buffer) is > 0 and var length)
            {
                file.Write(buffer, 0, length);
                file.Flush(flushToDisk: true);
                peer.Send(buffer.AsSpan(0, length));
            }
        });
        echo.Start();
        var median = Median(client);
        // Without this the echo would wait in Receive for ever, and Join with it.
        client.Stream.Socket.Shutdown(SocketShutdown.Send);
        echo.Join();
        return median;
    }

    private static double Median(PlainClient client)
    {
        var times = new double[WarmUps + Samples];
        for (var i = 0; i < times.Length; i++)
        {
            // Built before the clock starts, so that only sending and receiving are timed.
            var request = client.Request("GainAll");
            var start = Stopwatch.GetTimestamp();
            client.Send(request);
            client.Receive();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        // Of 700 times the first 200 are dropped while still in order of sending; the other 500
        // are sorted, and index 250 is the upper of the two in the middle.
        return times.Skip(WarmUps).Order().ElementAt(Samples / 2);
    }
}
