/*
 * Runs one background thread that accepts sockets and one more for each admitted connection, which
 * serves it until it ends. A timer callback lets every registered connection push state that time
 * has changed. The threads share the connection table and the stop flag, and Dispose ends them in
 * a fixed order.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using Serilog;

namespace Driftport.LocalServer;

/// <summary>Accepts connections on loopback, and now and then lets time pass for the players behind them.</summary>
internal sealed class Listener : IDisposable
{
    private const int MaxConnections = 64;
    private static readonly TimeSpan TickInterval = TimeSpan.FromSeconds(30);

    private readonly Socket _socket = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
    private readonly ConcurrentDictionary<Connection, Thread> _connections = new();
    /// <summary>
    /// Held for a whole tick, so Dispose waits for one under way, and a later one sees the stop
    /// flag before it touches the disposed timer.
    /// </summary>
    private readonly Lock _ticking = new();
    private readonly Accounts _accounts;
    private readonly Thread _acceptor;
    private readonly ITimer _timer;
    private volatile bool _stopped;

    public Listener(Accounts accounts, TimeProvider time, int port)
    {
        _accounts = accounts;
        try
        {
            _socket.Bind(new IPEndPoint(IPAddress.Loopback, port));
            _socket.Listen();
        }
        catch (SocketException)
        {
            _socket.Dispose();
            throw;
        }

        // Read back from the socket, because port 0 lets the system choose.
        Port = ((IPEndPoint)_socket.LocalEndPoint!).Port;
        _timer = time.CreateTimer(_ => Tick(), null, TickInterval, Timeout.InfiniteTimeSpan);
        _acceptor = new Thread(Accept) { IsBackground = true, Name = "Server listener" };
        _acceptor.Start();
    }

    public int Port { get; }

    public void Dispose()
    {
        lock (_ticking)
        {
            _stopped = true;
            _timer.Dispose();
        }

        // Closing the socket breaks the blocking Accept. Joining the acceptor before the loop
        // ensures that no connection is added after it.
        _socket.Dispose();
        _acceptor.Join();
        foreach (var (connection, thread) in _connections)
        {
            connection.Dispose();
            thread.Join();
        }
    }

    private void Accept()
    {
        while (!_stopped)
        {
            try
            {
                Admit(_socket.Accept());
            }
            catch (Exception failure) when (failure is SocketException or IOException or ObjectDisposedException)
            {
                if (!_stopped)
                    Log.Warning("A connection could not be accepted: {Reason:l}", failure.Message);
            }
        }
    }

    private void Admit(Socket socket)
    {
        // With 64 connections registered, the next socket is closed at once and gets no thread.
        if (_connections.Count >= MaxConnections)
        {
            socket.Dispose();
            return;
        }

        var connection = new Connection(socket, new Dispatcher(_accounts));
        var thread = new Thread(() =>
        {
            connection.Serve();
            _connections.TryRemove(connection, out _);
        });
        thread.IsBackground = true;
        // Registered before the thread starts; otherwise a connection that ended at once would be
        // removed first and then stay listed.
        _connections[connection] = thread;
        thread.Start();
    }

    private void Tick()
    {
        lock (_ticking)
        {
            if (_stopped)
                return;
            foreach (var connection in _connections.Keys)
                connection.Tick();

            // Wound anew each time, so that a clock which jumps a week brings one tick and not twenty thousand.
            _timer.Change(TickInterval, Timeout.InfiniteTimeSpan);
        }
    }
}
