using System.Collections.Concurrent;

namespace Driftport.Engine.Time;

/// <summary>Brings continuations from other threads back to the frame loop.</summary>
internal sealed class FrameContext : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _posted = new();

    public override void Post(SendOrPostCallback d, object? state) => _posted.Enqueue((d, state));

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>Runs what was posted so far; whatever that posts in turn waits for the next frame.</summary>
    public void RunPosted()
    {
        for (var left = _posted.Count; left > 0 && _posted.TryDequeue(out var work); left--)
        {
            try
            {
                work.Callback(work.State);
            }
            catch (OperationCanceledException)
            {
                // An async event handler whose wait was cancelled has simply ended.
            }
            catch (Exception failure)
            {
                Engine.Current.Host.Report(failure, "a continuation");
            }
        }
    }
}
