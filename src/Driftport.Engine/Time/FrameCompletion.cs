namespace Driftport.Engine.Time;

/// <summary>A task whose waiter resumes on the spot, even one that began to wait outside a frame.</summary>
internal class FrameCompletion : TaskCompletionSource
{
    // The runtime resumes a waiter in line only under the context that it waited in; else it changes threads.
    private readonly SynchronizationContext? _context = SynchronizationContext.Current;

    public void Finish()
    {
        using var scope = new FrameScope(_context);
        TrySetResult();
    }

    public void Cancel(CancellationToken token = default)
    {
        using var scope = new FrameScope(_context);
        TrySetCanceled(token);
    }

    public void Fail(Exception failure)
    {
        using var scope = new FrameScope(_context);
        TrySetException(failure);
    }
}
