using System.Runtime.CompilerServices;

namespace Driftport.Driver;

public sealed partial class GameDriver
{
    private const float DefaultLimit = 10;
    private const float EntranceSeconds = 0.6f;

    /// <summary>How near a press comes to its moment: a thousandth of a second, far finer than any hand.</summary>
    private const float MomentTolerance = 0.001f;

    /// <summary>Raised at the end of each <see cref="Step"/>.</summary>
    public event Action? Stepped;

    public float FrameSeconds => _options.FrameSeconds;

    private static bool IsFading => Director.Find<SceneLoader>() is { IsRunning: true };

    /// <summary>Runs one frame, and then whatever the client and the server have to say to each other.</summary>
    public void Step() => Step(FrameSeconds);

    /// <summary>When the driver last handed over a press of the first pointer, on this launch's clock.</summary>
    internal double PressedAt { get; private set; }

    /// <summary>
    /// Runs frames up to a moment of the clock, the last of them shorter if the moment falls between two, and hands an
    /// input to that last frame.
    /// </summary>
    internal void StepTo(double moment, InputEvent? input = null)
    {
        while (moment - Clock.RealTime > FrameSeconds + MomentTolerance)
            Step();

        if (input is { } given)
            Inputs.Post(given);

        Step((float)Math.Max(moment - Clock.RealTime, MomentTolerance));
    }

    /// <summary>Runs a frame of any length, such as the part of one that brings a press to its moment.</summary>
    private void Step(float seconds)
    {
        Network.Pump();
        _calendar.Advance(TimeSpan.FromSeconds(seconds));
        Current.Host.Step(seconds);
        Network.Pump();
        Stepped?.Invoke();
        Log.ThrowIfErrors();
    }

    public void Wait(float seconds)
    {
        for (var frames = FramesIn(seconds); frames > 0; frames--)
            Step();
    }

    /// <summary>Plays on until the condition holds, and fails after <paramref name="limit"/> seconds.</summary>
    public void Until(
        Func<bool> condition,
        float limit = DefaultLimit,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!StepUntil(condition, limit))
            throw Failure($"Waited {limit} s in vain for: {what}");
    }

    /// <summary>Plays on until this scene has faded in.</summary>
    public void UntilScene(string scene, float limit = DefaultLimit) =>
        Until(() => Scene == scene && !IsFading, limit, $"the scene {scene}");

    /// <summary>Plays on until a task of the game has ended, and passes on its failure.</summary>
    public void Await(Task task, float limit = DefaultLimit, [CallerArgumentExpression(nameof(task))] string what = "")
    {
        Until(() => task.IsCompleted, limit, what);
        task.GetAwaiter().GetResult();
    }

    /// <inheritdoc cref="Await(Task, float, string)"/>
    public T Await<T>(
        Task<T> task, float limit = DefaultLimit, [CallerArgumentExpression(nameof(task))] string what = "")
    {
        Await((Task)task, limit, what);
        return task.Result;
    }

    /// <summary>Lets a scene change end, and panels finish their entrances.</summary>
    public void Settle()
    {
        do
        {
            Until(() => !IsFading, what: "the end of the fade");
            Wait(EntranceSeconds);
        }
        while (IsFading);
    }

    /// <summary>Moves both clocks on at once, as when the app has been suspended; no frames run meanwhile.</summary>
    public void Skip(TimeSpan time)
    {
        Network.Pump();
        _calendar.Advance(time);
        Clock.Lapse(time.TotalSeconds);
        Step();
    }

    private int FramesIn(float seconds) => (int)MathF.Ceiling(seconds / FrameSeconds - 0.001f);

    private bool StepUntil(Func<bool> condition, float limit)
    {
        for (var frames = FramesIn(limit); !condition(); frames--)
        {
            if (frames <= 0)
                return false;

            Step();
        }

        return true;
    }
}
