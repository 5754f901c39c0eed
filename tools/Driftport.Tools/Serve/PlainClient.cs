using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;
using System.Text.Json;
using Driftport.Model;

namespace Driftport.Tools.Serve;

/// <summary>Talks to a server in real frames, one blocking call at a time and without a game.</summary>
internal sealed class PlainClient : IDisposable
{
    private const int PreambleBytes = 3;

    private readonly TcpClient _socket = new(AddressFamily.InterNetwork) { NoDelay = true, ReceiveTimeout = 30_000 };
    private uint _nextId;

    public PlainClient(int port)
    {
        _socket.Connect(IPAddress.Loopback, port);
        Stream = _socket.GetStream();
    }

    public NetworkStream Stream { get; }

    /// <summary>The states that the server has pushed before the replies read so far.</summary>
    public List<PlayerData> Pushes { get; } = [];

    public PlayerData Login(string accountId = "") => Call<PlayerData>("Login", accountId, "", "");

    /// <exception cref="InvalidOperationException">The server refused.</exception>
    public T Call<T>(string method, params object?[] arguments)
    {
        var reply = Ask(method, arguments);
        return reply.TryGetProperty("result", out var result)
            ? result.Deserialize<T>(Wire.Options)!
            : throw new InvalidOperationException($"{method} was refused: {reply}");
    }

    /// <summary>The whole reply, be it a result or an error.</summary>
    public JsonElement Ask(string method, params object?[] arguments)
    {
        Send(Request(method, arguments));
        while (true)
        {
            var message = JsonElement.Parse(Receive().AsSpan(PreambleBytes));
            if (!message.TryGetProperty("params", out var pushed))
                return message;
            Pushes.Add(pushed[0].Deserialize<PlayerData>(Wire.Options)!);
        }
    }

    public byte[] Request(string method, params object?[] arguments) =>
        Wire.Serialize(new { jsonrpc = "2.0", method, @params = arguments, id = _nextId++ });

    public void Send(ReadOnlySpan<byte> body)
    {
        byte[] frame = [0, 0, 0, 0, .. body];
        BinaryPrimitives.WriteInt32BigEndian(frame, body.Length);
        Stream.Write(frame);
    }

    /// <summary>The body of the next frame.</summary>
    public byte[] Receive()
    {
        var length = new byte[sizeof(int)];
        Stream.ReadExactly(length);
        var body = new byte[BinaryPrimitives.ReadInt32BigEndian(length)];
        Stream.ReadExactly(body);
        return body;
    }

    public void Dispose() => _socket.Dispose();
}
