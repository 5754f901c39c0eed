/*
 * Plays the far end of a connection in memory. The test queues bytes through the Receive methods,
 * ReadAsync hands them out, and what the client writes lands in the underlying MemoryStream, where
 * the test reads it back. A read that finds the queue empty waits on _arrival, which Receive and
 * End complete.
 */
using System.Buffers.Binary;
using System.Text;

namespace Driftport.Client.Tests.Net;

/// <summary>A connection whose far end is the test. Every read brings a single byte.</summary>
internal sealed class ScriptedStream : MemoryStream
{
    private readonly Queue<byte> _incoming = new();
    private TaskCompletionSource? _arrival;
    private bool _hasEnded;

    public bool FailsToWrite { get; set; }

    public void Receive(params byte[] bytes)
    {
        // The whole batch is queued before the signal, so a woken reader finds it complete.
        Array.ForEach(bytes, _incoming.Enqueue);
        _arrival?.TrySetResult();
    }

    public void ReceiveLength(int length)
    {
        var header = new byte[sizeof(int)];
        BinaryPrimitives.WriteInt32BigEndian(header, length);
        Receive(header);
    }

    public void ReceiveFrame(string json)
    {
        // The three leading bytes count towards the length, so the JSON "{}" makes a body of 5.
        byte[] body = [0xFF, (byte)'{', 0, .. Encoding.UTF8.GetBytes(json)];
        ReceiveLength(body.Length);
        Receive(body);
    }

    public void End()
    {
        _hasEnded = true;
        // Receiving no bytes just wakes a waiting read, which must already find _hasEnded set, or
        // it would wait again.
        Receive();
    }

    public override async ValueTask<int> ReadAsync(Memory<byte> buffer, CancellationToken cancellationToken = default)
    {
        // The queue is looked at before the end, so bytes received before End are still delivered.
        while (_incoming.Count == 0)
        {
            if (_hasEnded)
                return 0;

            // A completed source cannot be waited on again, so each wait makes its own.
            await (_arrival = new()).Task;
        }

        buffer.Span[0] = _incoming.Dequeue();
        return 1;
    }

    public override ValueTask WriteAsync(ReadOnlyMemory<byte> buffer, CancellationToken cancellationToken = default) =>
        FailsToWrite ? throw new IOException("Broken pipe") : base.WriteAsync(buffer, cancellationToken);
}
