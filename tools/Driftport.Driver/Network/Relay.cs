using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text.Json;

namespace Driftport.Driver;

/// <summary>
/// Stands between client and server and carries their frames between two frames of the game, so that a reply
/// always takes no game time at all, unless it is held, replaced or cut off here.
/// </summary>
public sealed partial class Relay : IDisposable
{
    private readonly int _serverPort;
    private readonly GameLog _log;
    private readonly List<SentRequest> _requests = [];
    private readonly Queue<byte[]> _undelivered = new();
    private TcpListener _listener = new(IPAddress.Loopback, 0);
    private Connection? _connection;

    internal Relay(int serverPort, GameLog log)
    {
        (_serverPort, _log) = (serverPort, log);
        _listener.Start();
        Port = ((IPEndPoint)_listener.LocalEndpoint).Port;
    }

    /// <summary>Everything that the client has sent, oldest first.</summary>
    public IReadOnlyList<SentRequest> Requests => _requests;

    internal int Port { get; }

    /// <summary>
    /// The real time spent waiting for the server's answers so far. In the game the server works on threads of its
    /// own while frames go on; here the frame waits for it.
    /// </summary>
    public TimeSpan ServerTime { get; private set; }

    /// <summary>How often the client has sent an operation.</summary>
    public int Count(string method) => _requests.Count(request => request.Method == method);

    public void Dispose()
    {
        HangUp();
        _listener.Dispose();
    }

    /// <summary>Carries frames both ways until neither end has anything more to say.</summary>
    internal void Pump()
    {
        while (CarryOne())
        {
        }
    }

    /// <summary>Ends the connection, and returns once the server has taken note of that.</summary>
    internal void HangUp()
    {
        _connection?.Client.Dispose();
        _connection?.Server.Leave();
        _connection = null;
        _undelivered.Clear();
    }

    /// <summary>Lets the client hear from its socket, while the game's clock stands still.</summary>
    private static void RunClientUntil(Func<bool> condition)
    {
        var began = Stopwatch.GetTimestamp();
        for (var spinner = new SpinWait(); !condition(); spinner.SpinOnce(sleep1Threshold: 200))
        {
            Current.Host.RunPosted();
            if (Stopwatch.GetElapsedTime(began) > FrameSocket.Patience)
                throw new DriverException("The client does not read its socket.");
        }
    }

    private static bool IsPush(byte[] body)
    {
        using var message = JsonDocument.Parse(body.AsMemory(FrameSocket.ServerPrefixLength));
        return message.RootElement.TryGetProperty("method", out _);
    }

    private bool CarryOne()
    {
        if (NetworkManager.Instance is { IsConnecting: true } manager)
            RunClientUntil(() => !manager.IsConnecting);

        if (NetworkManager.Instance?.server is not { IsOpen: true } link)
            return false;

        var connection = _connection?.Link == link ? _connection : Accept(link);
        if (link.RequestsSent > connection.RequestsRead)
            Forward(connection);
        else if (!HoldsReplies && _undelivered.TryDequeue(out var body))
            Deliver(connection, body);
        else if (connection.Server.HasInput)
            _undelivered.Enqueue(connection.Server.ReadBody());
        else
            return false;

        return true;
    }

    private Connection Accept(Server link)
    {
        HangUp();
        if (!_listener.Server.Poll(FrameSocket.Patience, SelectMode.SelectRead))
            throw new DriverException("The client has connected to another server.");

        var toServer = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        toServer.Connect(IPAddress.Loopback, _serverPort);
        return _connection = new Connection(link, new(_listener.AcceptSocket()), new(toServer));
    }

    private void Forward(Connection connection)
    {
        var body = connection.Client.ReadBody();
        connection.RequestsRead++;
        var request = JsonSerializer.Deserialize<JsonElement>(body);
        var method = request.GetProperty("method").GetString()!;
        _requests.Add(new SentRequest(method, request.GetProperty("params").GetRawText()));
        if (TakeForgedReply(method, request.GetProperty("id").GetUInt32()) is { } forged)
        {
            _undelivered.Enqueue(forged);
            return;
        }

        var sent = Stopwatch.GetTimestamp();
        connection.Server.WriteBody(body);
        do
        {
            body = connection.Server.ReadBody();
            _undelivered.Enqueue(body);
        }
        while (IsPush(body));
        ServerTime += Stopwatch.GetElapsedTime(sent);
    }

    private static void Deliver(Connection connection, byte[] body)
    {
        var handled = connection.Link.FramesHandled;
        connection.Client.WriteBody(body);
        RunClientUntil(() => connection.Link.FramesHandled > handled || !connection.Link.IsOpen);
    }

    private sealed record Connection(Server Link, FrameSocket Client, FrameSocket Server)
    {
        public uint RequestsRead { get; set; }
    }
}
