using System.Buffers.Binary;
using System.Net.Sockets;
using Serilog;

namespace Driftport.LocalServer;

/// <summary>One client's socket: frames in, replies and pushes out.</summary>
internal sealed class Connection : IDisposable
{
    private const int LengthBytes = 4;
    private const int MaxRequestBytes = 64 * 1024;
    private const int SendTimeoutMilliseconds = 5000;

    /// <summary>Held from running an operation until it is sent, so that states arrive in order.</summary>
    private readonly Lock _answering = new();
    private readonly NetworkStream _stream;
    private readonly Dispatcher _dispatcher;

    public Connection(Socket socket, Dispatcher dispatcher)
    {
        socket.NoDelay = true;
        socket.SendTimeout = SendTimeoutMilliseconds;

        // A client takes an orderly close for being sent away, and quits. A reset makes it offer to reconnect.
        socket.LingerState = new LingerOption(true, 0);
        _stream = new NetworkStream(socket, ownsSocket: false);
        _dispatcher = dispatcher;
    }

    /// <summary>Clients skip the first three bytes of every body.</summary>
    private static ReadOnlySpan<byte> Preamble => [0xEF, 0xBB, 0xBF];

    /// <summary>Answers requests until the client leaves or sends a bad frame.</summary>
    public void Serve()
    {
        try
        {
            while (true)
            {
                var request = Receive();
                lock (_answering)
                    Send(_dispatcher.Answer(request));
            }
        }
        catch (InvalidDataException failure)
        {
            Log.Warning("A connection was ended for a bad frame: {Reason:l}", failure.Message);
        }
        catch (Exception failure) when (IsLoss(failure))
        {
            Log.Debug("A connection has ended");
        }
        finally
        {
            Dispose();
        }
    }

    /// <summary>Pushes the player's state if the passing of time has changed it.</summary>
    public void Tick()
    {
        try
        {
            lock (_answering)
            {
                if (_dispatcher.Update() is { } push)
                    Send(push);
            }
        }
        catch (Exception failure) when (IsLoss(failure))
        {
            Dispose();
        }
    }

    public void Dispose() => _stream.Socket.Close(0);

    private static bool IsLoss(Exception failure) => failure is IOException or ObjectDisposedException;

    private byte[] Receive()
    {
        Span<byte> header = stackalloc byte[LengthBytes];
        _stream.ReadExactly(header);
        var length = BinaryPrimitives.ReadInt32BigEndian(header);
        if (length is <= 0 or > MaxRequestBytes)
            throw new InvalidDataException($"Its length is {length}.");

        var body = new byte[length];
        _stream.ReadExactly(body);
        return body;
    }

    private void Send(byte[] message)
    {
        byte[] frame = [0, 0, 0, 0, .. Preamble, .. message];
        BinaryPrimitives.WriteInt32BigEndian(frame, frame.Length - LengthBytes);
        _stream.Write(frame);
    }
}
