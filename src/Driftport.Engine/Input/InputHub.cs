using System.Numerics;
using Driftport.Engine.Drawing;

namespace Driftport.Engine.Input;

/// <summary>Collects the player's input and hands it out, in order, at the start of the next frame.</summary>
public sealed class InputHub
{
    private readonly Queue<InputEvent> _posted = new();
    private readonly List<Touch> _touches = [];

    /// <summary>Raised for each event. The UI subscribes first, so it hears first.</summary>
    public event Action<InputEvent>? Received;

    /// <summary>While it is set it takes every event, and nobody else learns of them.</summary>
    public Action<InputEvent>? Interceptor { get; set; }

    /// <summary>While it is set, events are dropped as if an interceptor had taken them.</summary>
    public bool Ignored { get; set; }

    /// <summary>Where pointer 0 was last seen.</summary>
    public Vector2 Position { get; private set; }

    /// <summary>Whether pointer 0 is down.</summary>
    public bool IsPressed => IndexOf(0) >= 0;

    /// <summary>Whether pointer 0 went down in this frame, even if it is up again already.</summary>
    public bool WasPressed { get; private set; }

    /// <summary>Whether pointer 0 was released in this frame.</summary>
    public bool WasReleased { get; private set; }

    /// <summary>The pointers that are down, oldest first.</summary>
    public IReadOnlyList<Touch> Touches => _touches;

    /// <summary>Set while a text input has the focus; the backend starts the input method there.</summary>
    public Rect? TextArea { get; set; }

    public void Post(InputEvent input) => _posted.Enqueue(input);

    internal void Dispatch()
    {
        WasPressed = WasReleased = false;
        for (var i = 0; i < _touches.Count; i++)
            _touches[i] = _touches[i] with { Delta = default };

        for (var left = _posted.Count; left > 0; left--)
        {
            var input = _posted.Dequeue();
            var interceptor = Interceptor;
            if (interceptor is not null)
                Guarded.Run(interceptor, input, "an input handler");

            if (interceptor is not null || Ignored)
            {
                if (input.Kind is not (InputKind.Release or InputKind.Cancel) || IndexOf(input.Pointer) < 0)
                    continue;

                // A press from before the interception must not stay down for ever.
                input = input with { Kind = InputKind.Cancel };
            }

            Track(input);
            foreach (var listener in Delegate.EnumerateInvocationList(Received))
                Guarded.Run(listener, input, "an input handler");
        }
    }

    private void Track(InputEvent input)
    {
        var index = IndexOf(input.Pointer);
        switch (input.Kind)
        {
            case InputKind.Press when index < 0:
                _touches.Add(new Touch(input.Pointer, input.Position, default));
                break;
            case InputKind.Move when index >= 0:
                var moved = _touches[index].Delta + input.Position - _touches[index].Position;
                _touches[index] = new Touch(input.Pointer, input.Position, moved);
                break;
            case InputKind.Release or InputKind.Cancel when index >= 0:
                _touches.RemoveAt(index);
                break;
        }

        if (input is not { Pointer: 0, Kind: InputKind.Press or InputKind.Move or InputKind.Release })
            return;

        Position = input.Position;
        WasPressed |= input.Kind == InputKind.Press;
        WasReleased |= input.Kind == InputKind.Release;
    }

    private int IndexOf(int pointer)
    {
        for (var i = 0; i < _touches.Count; i++)
        {
            if (_touches[i].Pointer == pointer)
                return i;
        }

        return -1;
    }
}
