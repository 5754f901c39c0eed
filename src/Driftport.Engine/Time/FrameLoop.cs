namespace Driftport.Engine.Time;

/// <summary>Waits that the frame loop resumes: inside a frame, in the order in which they began.</summary>
/// <remarks>A wait lasts until the next frame at least; a cancelled one ends there too.</remarks>
public sealed class FrameLoop(FrameClock clock)
{
    /// <summary>Ten steps of 0.1 s must end a wait of 1 s, however the floats round.</summary>
    private const double Tolerance = 1e-5;

    private readonly FrameContext _context = new();
    private readonly List<Wait?> _waits = [];

    public Task Delay(float seconds, CancellationToken token = default, bool unscaled = false)
    {
        var due = (unscaled ? clock.RealTime : clock.Time) + seconds - Tolerance;
        return Begin(() => (unscaled ? clock.RealTime : clock.Time) >= due, token);
    }

    public Task NextFrame(CancellationToken token = default) => Begin(static () => true, token);

    /// <summary>Tests the condition once a frame; one that already holds is not waited for.</summary>
    public Task Until(Func<bool> condition, CancellationToken token = default) =>
        !token.IsCancellationRequested && condition() ? Task.CompletedTask : Begin(condition, token);

    /// <summary>Drops every pending wait: the code after them never runs, not even its <c>finally</c>.</summary>
    public void AbandonAll()
    {
        for (var i = 0; i < _waits.Count; i++)
            _waits[i] = null;
    }

    /// <summary>Lets code outside <see cref="Host.Step"/> start tasks that belong to the loop.</summary>
    public FrameScope Enter() => new(_context);

    internal void RunPosted() => _context.RunPosted();

    internal void RunWaits()
    {
        for (var i = 0; i < _waits.Count; i++)
        {
            if (_waits[i] is { } wait && wait.Frame != clock.Frame && wait.TryEnd())
                _waits[i] = null;
        }

        _waits.RemoveAll(static wait => wait is null);
    }

    private Task Begin(Func<bool> isOver, CancellationToken token)
    {
        if (token.IsCancellationRequested)
            return Task.FromCanceled(token);

        var wait = new Wait(isOver, clock.Frame, token);
        _waits.Add(wait);
        return wait.Task;
    }

    private sealed class Wait(Func<bool> isOver, long frame, CancellationToken token) : FrameCompletion
    {
        public long Frame => frame;

        public bool TryEnd()
        {
            try
            {
                if (token.IsCancellationRequested)
                    Cancel(token);
                else if (isOver())
                    Finish();
            }
            catch (Exception failure)
            {
                Fail(failure);
            }

            return Task.IsCompleted;
        }
    }
}
