using System.Net;
using System.Net.Sockets;

namespace Driftport.Driver;

public sealed partial class Relay
{
    private readonly List<(string? Method, Func<uint, object> Reply)> _forgeries = [];

    /// <summary>While it is set the server does its work, but the client hears nothing of it.</summary>
    public bool HoldsReplies { get; set; }

    /// <summary>Whether a reply or a push is being held.</summary>
    public bool HasUndelivered => _undelivered.Count > 0;

    /// <summary>Lets replies through again, and forgets the refusals and answers that are still waiting.</summary>
    public void Mend()
    {
        HoldsReplies = false;
        _forgeries.Clear();
    }

    /// <summary>Refuses the next request of this name, or of any; the server never sees it.</summary>
    public void Refuse(string? method = null, string message = "The harbour master says no.")
    {
        _log.Allow(message);
        _forgeries.Add((method, id => new { jsonrpc = "2.0", error = new { code = 1, message }, id }));
    }

    /// <summary>Answers the next request of this name; the server never sees it.</summary>
    public void Answer(string method, object result) =>
        _forgeries.Add((method, id => new { jsonrpc = "2.0", result, id }));

    /// <summary>Pushes a state to the client, as the server does when mail arrives.</summary>
    public void Push(PlayerData state) =>
        _undelivered.Enqueue(BodyOf(new { jsonrpc = "2.0", method = "Update", @params = new[] { state } }));

    /// <summary>Cuts the connection as a failing network does.</summary>
    public void Break() => End(client => client.Break());

    /// <summary>Closes the connection as a server does that wants no more of this client.</summary>
    public void Kick() => End(client => client.Dispose());

    /// <summary>Breaks the connection and turns new ones away, as if the server had died.</summary>
    public void GoDown()
    {
        Break();
        _listener.Dispose();
    }

    public void ComeBack()
    {
        _listener = new TcpListener(IPAddress.Loopback, Port);
        _listener.Start();
    }

    private static byte[] BodyOf(object message) => FrameSocket.ServerBody(Wire.Serialize(message));

    private byte[]? TakeForgedReply(string method, uint id)
    {
        var index = _forgeries.FindIndex(forgery => (forgery.Method ?? method) == method);
        if (index < 0)
            return null;

        var reply = _forgeries[index].Reply(id);
        _forgeries.RemoveAt(index);
        return BodyOf(reply);
    }

    private void End(Action<FrameSocket> end)
    {
        if (_connection is not { } connection)
            return;

        end(connection.Client);
        RunClientUntil(() => !connection.Link.IsOpen);
        HangUp();
    }
}
