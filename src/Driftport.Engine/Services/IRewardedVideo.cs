namespace Driftport.Engine.Services;

/// <summary>
/// A loaded video, good for one showing. Its events are raised on the frame thread. Disposing it takes it off the
/// screen with neither a reward nor an event.
/// </summary>
public interface IRewardedVideo : IDisposable
{
    /// <summary>Raised when the video has left the screen, after the reward if one was earned.</summary>
    event Action? Closed;

    /// <summary>Raised, with the reason and in place of <see cref="Closed"/>, when it could not be shown.</summary>
    event Action<string>? Failed;

    bool CanShow { get; }

    /// <summary>Shows the video; <paramref name="reward"/> runs only if it is watched to its end.</summary>
    void Show(Action reward);
}
