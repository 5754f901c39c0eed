using System.Runtime.CompilerServices;
using Driftport.Engine.Scenes;
using Driftport.Engine.Time;

namespace Driftport.Engine.Tweens;

/// <summary>A change over time, made by <see cref="TweenRunner"/>. Killing it cancels an await of it.</summary>
public sealed class Tween
{
    private const float Tolerance = 1e-5f;

    private readonly float _seconds;
    private readonly Action<float> _apply;
    private readonly Tween[] _parts;
    private Action? _begin;
    private Action? _then;
    private SceneObject? _owner;
    private FrameCompletion? _completion;
    private Ease _ease;
    private double _elapsed;
    private bool _isUnscaled;
    private bool _isKilled;

    internal Tween(float seconds, Action<float> apply, Action? begin = null, Tween[]? parts = null)
    {
        _seconds = Math.Max(0, seconds);
        _apply = apply;
        _begin = begin;
        _parts = parts ?? [];
    }

    /// <summary>False once it has finished or been killed.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsPaused { get; private set; }

    /// <summary>Whether a sequence runs it, in place of the runner.</summary>
    internal bool IsPart { get; set; }

    internal float Seconds => _seconds;

    public Tween Eased(Ease ease) => With(out _ease, ease);

    /// <summary>Runs in real time, whatever the clock's scale.</summary>
    public Tween Unscaled() => With(out _isUnscaled, true);

    /// <summary>Adds a call for when it finishes; a killed tween makes none.</summary>
    public Tween Then(Action action) => With(out _then, _then + action);

    /// <summary>Is killed when the object is destroyed.</summary>
    public Tween OwnedBy(SceneObject owner) => With(out _owner, owner);

    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    /// <summary>Stops it where it is.</summary>
    public void Kill()
    {
        if (!IsActive)
            return;

        Abandon();
        foreach (var part in _parts)
            part.Kill();

        _completion?.Cancel();
    }

    public TaskAwaiter GetAwaiter() => AsTask().GetAwaiter();

    public Task AsTask()
    {
        if (IsActive)
            return (_completion ??= new FrameCompletion()).Task;

        return _isKilled ? Task.FromCanceled(new CancellationToken(true)) : Task.CompletedTask;
    }

    internal void Abandon() => (IsActive, _isKilled) = (false, true);

    internal void Advance(FrameClock clock)
    {
        if (!IsPaused)
            _elapsed += _isUnscaled ? clock.UnscaledDelta : clock.Delta;

        Seek(_elapsed);
    }

    /// <summary>Shows the state at a time since the start, and finishes if that is the end.</summary>
    internal void Seek(double elapsed)
    {
        if (HasLostOwner())
            Kill();

        if (!IsActive || IsPaused || elapsed < -Tolerance)
            return;

        _begin?.Invoke();
        _begin = null;

        var isOver = elapsed >= (double)_seconds - Tolerance;
        if (IsActive)
            _apply(_ease.Apply(isOver ? 1 : (float)(elapsed / _seconds)));

        if (isOver && IsActive)
            Finish();
    }

    private void Finish()
    {
        IsActive = false;
        if (_then is not null)
            Guarded.Run(static then => then(), _then, "the end of a tween");

        _completion?.Finish();
    }

    private bool HasLostOwner()
    {
        foreach (var part in _parts)
        {
            if (part.IsActive && part.HasLostOwner())
                return true;
        }

        return _owner is { IsDestroyed: true };
    }

    private Tween With<T>(out T setting, T value)
    {
        setting = value;
        return this;
    }
}
