using System.Buffers.Binary;
using System.Net.Sockets;
using System.Text.Json;
using Serilog;

namespace Driftport.Client.Net;

/// <summary>The client's end of one connection: JSON-RPC 2.0 in frames that begin with their length.</summary>
/// <param name="stream">The connection.</param>
/// <param name="lost">Called once if the connection breaks. Calls that wait then never resume.</param>
public sealed partial class Server(Stream stream, Action lost)
{
    private const int HeaderLength = sizeof(int);

    private readonly Dictionary<string, Action<JsonElement[]>> _notificationHandlers = [];
    private readonly Dictionary<uint, TaskCompletionSource<string>> _requests = [];
    private uint _id;

    public bool IsOpen { get; private set; } = true;

    /// <summary>How many requests have been made.</summary>
    internal uint RequestsSent => _id;

    /// <summary>Sends an operation and gives its result.</summary>
    /// <exception cref="RefusedException">The server answered with an error.</exception>
    public async Task<T> Call<T>(string method, object?[] parameters)
    {
        var request = new Request("2.0", method, parameters, _id++);
        var body = Wire.Serialize(request);
        var frame = new byte[HeaderLength + body.Length];
        BinaryPrimitives.WriteInt32BigEndian(frame, body.Length);
        body.CopyTo(frame, HeaderLength);

        // Listed before it is written, as the reply may be handled before the write resumes.
        var reply = _requests[request.id] = new TaskCompletionSource<string>();
        try
        {
            await stream.WriteAsync(frame);
        }
        catch (Exception failure) when (IsConnectionFailure(failure))
        {
            Lose(failure);
        }

        return JsonSerializer.Deserialize<Response<T>>(await reply.Task, Wire.Options).result;
    }

    /// <summary>Ends the connection from this side: whatever happens to it afterwards has no effect.</summary>
    public void Close()
    {
        IsOpen = false;
        stream.Dispose();
    }

    private static bool IsConnectionFailure(Exception failure) =>
        failure is IOException or SocketException or ObjectDisposedException;

    private void Lose(Exception failure)
    {
        if (!IsOpen)
            return;

        Log.Warning("The connection to the server was lost: {Reason}", failure.Message);
        Close();
        lost();
    }
}
