namespace Driftport.Client.Core;

/// <summary>An operation that a timer asks for in every frame: it runs once, and not again for five seconds.</summary>
public sealed class TimedRequest(Func<Task> operation)
{
    private const double BackOffSeconds = 5;

    /// <summary>This clock may be a little ahead of the server's, where an early request renews nothing.</summary>
    private const float GraceSeconds = 0.1f;

    private double _notBefore;

    /// <summary>Whether the operation is under way.</summary>
    public bool Checking { get; private set; }

    public void Send()
    {
        if (!Checking && Clock.RealTime >= _notBefore)
            Run().Forget();
    }

    private async Task Run()
    {
        Checking = true;
        try
        {
            await Frames.Delay(GraceSeconds, unscaled: true);
            await operation();
        }
        finally
        {
            Checking = false;
            _notBefore = Clock.RealTime + BackOffSeconds;
        }
    }
}
