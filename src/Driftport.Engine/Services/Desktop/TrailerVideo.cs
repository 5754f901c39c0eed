/*
 * Puts a trailer screen into the scene at most once per instance and turns its outcome into the
 * reward and the events.
 */
using Driftport.Engine.Scenes;

namespace Driftport.Engine.Services;

/// <summary>One showing of the trailer. Closing it early forfeits the reward.</summary>
internal sealed class TrailerVideo : IRewardedVideo
{
    private TrailerScreen? _screen;

    public event Action? Closed;

    public event Action<string>? Failed;

    public bool CanShow { get; private set; } = true;

    public void Show(Action reward)
    {
        if (!CanShow || Current.Director.Find<TrailerScreen>() is not null)
        {
            // CanShow still being true here means another screen caused the refusal, so this video
            // can be shown later.
            Failed?.Invoke(CanShow ? "Another video is on screen." : "This video has been used up.");
            return;
        }

        CanShow = false;
        _screen = new SceneObject("Rewarded video") { Kept = true }.Add(new TrailerScreen(watched =>
        {
            Dispose();
            if (watched)
                Guarded.Run(static action => action(), reward, "a video's reward");

            Closed?.Invoke();
        }));
    }

    public void Dispose()
    {
        CanShow = false;
        _screen?.Object.Destroy();
        // With the reference cleared, a second call destroys nothing.
        _screen = null;
    }
}
