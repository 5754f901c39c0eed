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
    private readonly Canvas _canvas;
    private readonly Action<Canvas> _drawFrame;
    private readonly WorldRenderer _world;
    private long _lastDrawnFrame = long.MinValue;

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

    /// <summary>Runs one frame's logic, <paramref name="seconds"/> after the last.</summary>
    public void Step(float seconds)
    {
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
        return _canvas.Record(_drawFrame, isStill);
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

    private void DrawFrame(Canvas canvas)
    {
        _world.Draw(canvas);
        Stage.Draw(canvas);
        foreach (var overlay in Overlays)
            overlay(canvas);
    }
}
