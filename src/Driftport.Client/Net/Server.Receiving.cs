/*
 * Receives what the server sends and hands each message on. Init loops over frames: a four-byte
 * length, then a body whose text Handle parses either as the reply to a waiting Call or as a push
 * for a registered handler. Answer completes the task that Call stored in _requests under the same
 * id, so calls get their replies only while Init runs. A message that cannot be used is logged and
 * the loop goes on, whereas an impossible length or a broken stream ends it.
 */
using System.Buffers.Binary;
using System.Text;
using System.Text.Json;
using Serilog;

namespace Driftport.Client.Net;

public sealed partial class Server
{
    /// <summary>The bytes that the server puts before each text. They mean nothing to the client.</summary>
    private const int SkippedLength = 3;

    private const int LongestBody = 16 * 1024 * 1024;

    /// <summary>How many frames have been read and dealt with.</summary>
    internal int FramesHandled { get; private set; }

    /// <summary>Receives until the connection ends. A server that closes it ends the app.</summary>
    public async Task Init()
    {
        _notificationHandlers["Update"] = HandleUpdateMailList;
        try
        {
            while (true)
            {
                var length = BinaryPrimitives.ReadInt32BigEndian(await Read(HeaderLength));
                // The length counts the skipped bytes too: 10 leaves 7 bytes of text. One out of
                // range ends in Lose, since the start of the next frame can no longer be found.
                if (length is < SkippedLength or > LongestBody)
                    throw new IOException($"A frame cannot be {length} bytes long.");

                var body = await Read(length);
                // Close may have run during the wait; the frame is then dropped.
                if (!IsOpen)
                    return;

                Handle(Encoding.UTF8.GetString(body.AsSpan(SkippedLength)));
            }
        }
        catch (KickedException)
        {
            if (IsOpen)
                CloseApp();
        }
        catch (Exception failure) when (IsConnectionFailure(failure))
        {
            Lose(failure);
        }
    }

    private static void HandleUpdateMailList(JsonElement[] parameters)
    {
        // A missing or null first parameter gives null, which becomes an exception that Handle
        // logs.
        var pushed = parameters.Length > 0 ? parameters[0].Deserialize<PlayerData>(Wire.Options) : null;
        (pushed ?? throw new JsonException("The push carries no state.")).Apply();
    }

    private async Task<byte[]> Read(int length)
    {
        var buffer = new byte[length];
        for (var filled = 0; filled < length;)
        {
            // A read may bring only part, say 1 byte of a 4-byte header, so the rest is asked for
            // again. Zero bytes mean that the stream has ended.
            var arrived = await stream.ReadAsync(buffer.AsMemory(filled));
            filled += arrived > 0 ? arrived : throw new KickedException();
        }

        return buffer;
    }

    private void Handle(string text)
    {
        try
        {
            var response = JsonSerializer.Deserialize<Response>(text, Wire.Options);
            if (response is { error: null, result: null })
                Notify(JsonSerializer.Deserialize<Notification>(text, Wire.Options));
            else
                Answer(response, text);
        }
        catch (Exception failure)
        {
            // The text stays out of the log: it may hold the account id.
            Log.Error(failure, "A frame from the server could not be used");
        }

        // Counts frames that failed as well.
        FramesHandled++;
    }

    private void Answer(Response response, string text)
    {
        // Removing the entry lets a call be answered only once: a second reply with its id throws.
        if (response.id is not { } id || !_requests.Remove(id, out var reply))
            throw new JsonException($"No call waits for the reply '{response.id}'.");

        if (response.error is { } error)
            reply.SetException(new RefusedException(error.message ?? ""));
        else
            reply.SetResult(text);
    }

    private void Notify(Notification? push)
    {
        if (push?.method is null)
            throw new JsonException("The message is neither a reply nor a push.");

        // A push without a registered handler is ignored.
        _notificationHandlers.GetValueOrDefault(push.method)?.Invoke(push.@params ?? []);
    }

    private void CloseApp()
    {
        Log.Warning("The server closed the connection");
        Close();
        Phone.App.Quit();
    }

    /// <summary>The server closed the connection.</summary>
    public sealed class KickedException : Exception;
}
