namespace Driftport.Client.Core;

/// <summary>What an operation raises. Held in a <c>using</c>, it comes down on every way out.</summary>
public sealed class Guard : IDisposable
{
    private Action? _lower;

    public Guard(Action raise, Action lower)
    {
        raise();
        _lower = lower;
    }

    /// <summary>Holds a busy flag up: <c>using var busy = Guard.Flag(up => upling = up);</c>.</summary>
    public static Guard Flag(Action<bool> set) => new(() => set(true), () => set(false));

    public static Guard Untouchable(Widget widget) => Flag(up => widget.Touchable = !up);

    /// <summary>Leaves it up after all, for an operation that has succeeded and now leaves the scene.</summary>
    public void Keep() => _lower = null;

    public void Dispose()
    {
        _lower?.Invoke();
        _lower = null;
    }
}
