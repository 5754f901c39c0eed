namespace Driftport.Engine.Time;

/// <summary>While it is open, every <c>await</c> on this thread comes back to the frame loop.</summary>
public readonly struct FrameScope : IDisposable
{
    private readonly SynchronizationContext? _outer;

    internal FrameScope(SynchronizationContext? context)
    {
        _outer = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(context);
    }

    public void Dispose() => SynchronizationContext.SetSynchronizationContext(_outer);
}
