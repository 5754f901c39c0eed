using Driftport.Engine.Time;

namespace Driftport.Engine.UI;

/// <summary>The handlers of one event of one widget. They run in the order in which they were added.</summary>
public sealed class UiEvent
{
    // Replaced, never changed in place, so that a handler may edit the handlers while they run.
    private Delegate[] _handlers = [];

    internal bool HasHandlers => _handlers.Length > 0;

    /// <summary>Adds a handler, unless it is there already.</summary>
    public void Add(Action handler) => Append(handler);

    /// <inheritdoc cref="Add(Action)"/>
    public void Add(Action<UiEventArgs> handler) => Append(handler);

    /// <summary>Adds an asynchronous handler. Nobody waits for it, so the host reports its failure.</summary>
    public void Add(Func<Task> handler) => Append(handler);

    /// <summary>Replaces all handlers by this one.</summary>
    public void Set(Action handler) => _handlers = [handler];

    /// <inheritdoc cref="Set(Action)"/>
    public void Set(Action<UiEventArgs> handler) => _handlers = [handler];

    /// <inheritdoc cref="Set(Action)"/>
    public void Set(Func<Task> handler) => _handlers = [handler];

    public void Clear() => _handlers = [];

    internal void Raise(UiEventArgs args)
    {
        foreach (var handler in _handlers)
        {
            switch (handler)
            {
                case Action plain:
                    plain();
                    break;
                case Action<UiEventArgs> informed:
                    informed(args);
                    break;
                case Func<Task> operation:
                    operation().Forget();
                    break;
            }
        }
    }

    private void Append(Delegate handler)
    {
        if (!_handlers.Contains(handler))
            _handlers = [.. _handlers, handler];
    }
}
