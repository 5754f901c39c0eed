namespace Driftport.Engine.Rigs;

/// <summary>One run of a clip on a track of a <see cref="Rig"/>.</summary>
public sealed class Playback
{
    private TaskCompletionSource? _completion;

    internal Playback(Clip? clip, bool loops)
    {
        Clip = clip;
        Loops = loops;
    }

    /// <summary>The clip's name.</summary>
    public string Name => Clip?.Name ?? "";

    public bool Loops { get; }

    /// <summary>A factor on the passing of time.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>How long the cross-fade from the pose before takes.</summary>
    public float BlendSeconds { get; set; } = 0.12f;

    /// <summary>Seconds of the clip played so far, over all its loops.</summary>
    public float Time { get; private set; }

    /// <summary>Whether it has played through once, or never will: it was replaced, or its rig destroyed.</summary>
    public bool IsComplete { get; private set; }

    /// <summary>Ends when <see cref="IsComplete"/> comes true.</summary>
    public Task Completion => IsComplete ? Task.CompletedTask : (_completion ??= new()).Task;

    /// <summary>None for the return to rest of a cleared track.</summary>
    internal Clip? Clip { get; }

    /// <summary>Seconds added to the time at which the clip is sampled, so that a crowd does not move as one.</summary>
    internal float Phase { get; set; }

    /// <summary>How far it has faded in, from 0 to 1.</summary>
    internal float Weight { get; set; }

    internal bool HasPlayedThrough => Time >= (Clip?.Length ?? 0);

    internal void Advance(float seconds)
    {
        Time += seconds * Speed;
        Weight = BlendSeconds > 0 ? Math.Min(1, Weight + seconds / BlendSeconds) : 1;
    }

    internal void Complete()
    {
        IsComplete = true;
        _completion?.TrySetResult();
    }
}
