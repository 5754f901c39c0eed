namespace Driftport.Client.UI;

/// <summary>Makes a tap area work as a lever: a tap pulls it, and so does a press that is dragged down and let go.</summary>
public sealed class LeverPull
{
    /// <summary>How far down a press must go to pull, in design units: a good part of the knob's way.</summary>
    private const float PullLength = 48;

    private readonly Func<Task> _pull;
    private Vector2? _pressedAt;
    private bool _wasPulled;

    private LeverPull(Func<Task> pull) => _pull = pull;

    public static void Attach(Widget lever, Func<Task> pull)
    {
        var handle = new LeverPull(pull);
        lever.Pressed.Add(press => (handle._pressedAt, handle._wasPulled) = (press.Position, false));
        lever.Released.Add(handle.LetGo);
        lever.Clicked.Add(handle.Tap);
    }

    // The release comes before the click that may follow it, which a pull has already answered.
    private void LetGo(UiEventArgs release)
    {
        _wasPulled = _pressedAt is { } start && release.Position.Y - start.Y >= PullLength;
        _pressedAt = null;
        if (_wasPulled)
            _pull().Forget();
    }

    private Task Tap() => _wasPulled ? Task.CompletedTask : _pull();
}
