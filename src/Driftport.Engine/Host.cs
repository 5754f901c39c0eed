using System.Diagnostics;
using Driftport.Engine.Drawing;
using Driftport.Engine.Input;
using Driftport.Engine.Media;
using Driftport.Engine.Scenes;
using Driftport.Engine.Services;
using Driftport.Engine.Time;
using Driftport.Engine.Tweens;
using Driftport.Engine.UI;
using Serilog;

namespace Driftport.Engine;

/// <summary>Owns the engine's services and runs them a frame at a time. Constructing one makes it current.</summary>
public sealed class Host : IDisposable
{
    // Enough for a panel's entrance, or a camera's glide, to need its next pixels if it is going to.
    private const int CalmFrames = 6;

    // Longer than the logic of the busiest scene, and shorter than that of a panel being built or a reply handled.
    private static readonly TimeSpan BusyStep = TimeSpan.FromMilliseconds(4);

    private readonly Canvas _canvas;
    private readonly Action<Canvas> _drawFrame;
    private readonly WorldRenderer _world;
    private long _lastDrawnFrame = long.MinValue;
    private TimeSpan _lastStep;
    private int _framesWithoutNewPixels;

    public Host(HostOptions options)
    {
        Current.Host = this;
        Options = options;
        _canvas = new Canvas(Screen);
        _drawFrame = DrawFrame;
        Frames = new FrameLoop(Clock);
        Director = new SceneDirector(options);
        _world = new WorldRenderer(Director);
        Tweener = new TweenRunner(Clock);
        Package = new UiPackage(options.UiFolder);
        Stage = new UiStage(Screen, Inputs);
        WarmUp = new Warmer(_canvas, Screen);
        Director.SceneOpened += WarmUp.Clear;
    }

    /// <summary>Raised for a failure that nobody awaited or caught, after it has been logged.</summary>
    public event Action<Exception>? UnobservedFailure;

    public HostOptions Options { get; }

    public FrameClock Clock { get; } = new();

    /// <summary>The source of chance for whatever decides how the game goes; tests seed it.</summary>
    public Random Dice => Options.Dice;

    public FrameLoop Frames { get; }

    public PreferenceStore Preferences => Options.Preferences;

    public PhoneServices Phone { get; } = new();

    public DisplaySettings Display { get; } = new();

    public AudioMixer Audio { get; } = new();

    public Viewport Screen { get; } = new();

    public PictureLibrary Pictures { get; } = new(ContentFolder.PathOf("art"));

    /// <summary>What is drawn over everything else, in order.</summary>
    public List<Action<Canvas>> Overlays { get; } = [];

    public TweenRunner Tweener { get; }

    public FontLibrary Fonts => FontLibrary.Shared;

    public InputHub Inputs { get; } = new();

    public SceneDirector Director { get; }

    public UiPackage Package { get; }

    public UiStage Stage { get; }

    /// <summary>What frames with time to spare prepare and rasterise ahead, for the first showing of a widget.</summary>
    public Warmer WarmUp { get; }

    internal Canvas Canvas => _canvas;

    /// <summary>Runs one frame's logic, <paramref name="seconds"/> after the last.</summary>
    public void Step(float seconds)
    {
        var start = Stopwatch.GetTimestamp();
        using var scope = Frames.Enter();
        Clock.Advance(seconds);
        Director.SwitchIfDue();
        Inputs.Dispatch();
        Frames.RunPosted();
        Frames.RunWaits();
        Tweener.Run();
        Director.RunFrame();
        Stage.Update(Clock.UnscaledDelta);
        Director.RunLateFrame();
        _lastStep = Stopwatch.GetElapsedTime(start);
    }

    /// <summary>Runs what other threads have handed back, such as a server's reply, and lets no time pass.</summary>
    public void RunPosted()
    {
        using var scope = Frames.Enter();
        Frames.RunPosted();
    }

    /// <summary>Records what is on screen now. Tests that look at no pixels can leave it out.</summary>
    public DrawList Draw()
    {
        // A frame that does not follow another is a still, such as a screenshot, and is drawn fully sharp.
        var isStill = Clock.Frame != _lastDrawnFrame + 1;
        _lastDrawnFrame = Clock.Frame;

        // Between frames, as the atlas's pages may change under what the last one recorded, and on idle ones, as
        // either may take as long as a frame.
        if (IsIdle)
        {
            _canvas.TidyWhenQuiet();
            if (!WarmUp.IsDone)
            {
                using var scope = Frames.Enter();
                WarmUp.Step(calm: _framesWithoutNewPixels >= CalmFrames);
            }
        }

        var rasterised = _canvas.Atlas.RasterisedCount;
        var list = _canvas.Record(_drawFrame, isStill);
        _framesWithoutNewPixels = _canvas.Atlas.RasterisedCount == rasterised ? _framesWithoutNewPixels + 1 : 0;
        return list;
    }

    /// <summary>Logs a failure that has no caller to go to, so that the frame can carry on.</summary>
    public void Report(Exception failure, string source)
    {
        Log.Error(failure, "Unhandled failure in {Source}", source);
        UnobservedFailure?.Invoke(failure);
    }

    public void Dispose()
    {
        Director.DestroyAll();
        Tweener.KillAll();
        Frames.AbandonAll();
        _canvas.Dispose();
        Preferences.Save();
    }

    // Neither a touch nor a long step, and no new pixels in the last frame: nothing is opening or waited for.
    private bool IsIdle =>
        _framesWithoutNewPixels > 0 && _lastStep < BusyStep && Inputs.Touches.Count == 0 && !Inputs.WasReleased;

    private void DrawFrame(Canvas canvas)
    {
        _world.Draw(canvas);
        Stage.Draw(canvas);
        foreach (var overlay in Overlays)
            overlay(canvas);
    }
}
