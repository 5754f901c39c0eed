using System.Buffers.Binary;
using System.Net.Sockets;

namespace Driftport.Driver;

/// <summary>One end of a connection, on which whole frames are read and written without any other thread.</summary>
public sealed class FrameSocket : IDisposable
{
    /// <summary>The bytes that stand between the length and the text in a frame from the server.</summary>
    public const int ServerPrefixLength = 3;

    private readonly NetworkStream _stream;

    public FrameSocket(Socket socket)
    {
        socket.NoDelay = true;
        _stream = new NetworkStream(socket, ownsSocket: true) { ReadTimeout = (int)Patience.TotalMilliseconds };
    }

    /// <summary>How long, in real time, the other end may take before it counts as hung.</summary>
    public static TimeSpan Patience { get; } = TimeSpan.FromSeconds(30);

    public bool HasInput => _stream.DataAvailable;

    /// <summary>The body that a server would send for this text.</summary>
    public static byte[] ServerBody(ReadOnlySpan<byte> json) => [.. new byte[ServerPrefixLength], .. json];

    /// <summary>A body with its length before it.</summary>
    public static byte[] Framed(byte[] body)
    {
        byte[] frame = [0, 0, 0, 0, .. body];
        BinaryPrimitives.WriteInt32BigEndian(frame, body.Length);
        return frame;
    }

    public byte[] ReadBody() => Read(BinaryPrimitives.ReadInt32BigEndian(Read(sizeof(int))));

    public void WriteBody(byte[] body) => Write(Framed(body));

    public void Write(ReadOnlySpan<byte> bytes) => _stream.Write(bytes);

    /// <summary>Says that nothing more will come, and waits until the other end has closed too.</summary>
    public void Leave()
    {
        try
        {
            _stream.Socket.Shutdown(SocketShutdown.Send);
            _stream.CopyTo(Stream.Null);
        }
        catch (Exception failure) when (failure is IOException or SocketException)
        {
            // The local server closes with a reset.
        }

        Dispose();
    }

    /// <summary>Ends the connection with a reset, which the other end sees as a failure.</summary>
    public void Break() => _stream.Socket.Close(timeout: 0);

    public void Dispose() => _stream.Dispose();

    private byte[] Read(int length)
    {
        var bytes = new byte[length];
        _stream.ReadExactly(bytes);
        return bytes;
    }
}
