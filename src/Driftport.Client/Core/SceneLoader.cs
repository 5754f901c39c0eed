namespace Driftport.Client.Core;

/// <summary>Changes scenes behind a fade to black. Every scene holds one, which fades it in.</summary>
public sealed class SceneLoader : Script
{
    private const float FadeSeconds = 0.4f;

    private static SceneLoader? _instance;

    /// <summary>+1 while fading to black, -1 while fading in.</summary>
    internal int direction = -1;

    /// <summary>The opacity of the black; it may pass 0 or 1 by one frame's step.</summary>
    internal float alpha = 1;

    private bool _isLeaving;

    private static SceneLoader Instance =>
        _instance ?? throw new InvalidOperationException($"The scene '{Director.SceneName}' has no SceneLoader.");

    /// <summary>Changes to a scene. Completes once it may activate, which it does in the next frame.</summary>
    public static async Task LoadScene(string scene)
    {
        var loading = Director.Load(scene);
        await LeaveScene();
        Game.ShowSecondPanel = false;
        Stage.CloseAllWindows();
        loading.Activate();
    }

    /// <summary>Changes to a scene that has been loaded already, and leaves the windows open.</summary>
    public static async Task LoadSceneBefore(SceneLoad loading)
    {
        await LeaveScene();
        loading.Activate();
    }

    /// <summary>Fades to black and back, to hide a cut.</summary>
    public static async Task Fade()
    {
        var loader = Instance;
        await loader.FadeToBlack();
        loader.direction = -1;

        // The loader stops by itself. Stopping it here could halt a scene change that began meanwhile.
        await Frames.Until(() => loader.alpha <= 0);
    }

    protected override void OnCreate() => _instance = this;

    // A frame's input comes before its scripts start, and must not meet a screen that has never been filled.
    protected override void OnStart() => Inputs.Ignored = _isLeaving;

    protected override void OnEnable() => Overlays.Add(DrawCover);

    protected override void OnFrame()
    {
        // A paused game must still be able to leave its scene.
        var seconds = Clock.Scale > 0 ? Clock.Delta : Clock.UnscaledDelta;
        alpha += seconds * direction / FadeSeconds;
        if (alpha <= 0 && direction < 0)
            Enabled = false;
    }

    protected override void OnDisable() => Overlays.Remove(DrawCover);

    protected override void OnDestroy()
    {
        if (_instance == this)
            _instance = null;

        // The scene ran to the end of its last frame, and may have begun something new in it.
        if (_isLeaving)
            DropWhatIsPending();
    }

    /// <summary>Covers the screen, then resets what must not leak into the next scene.</summary>
    private static async Task LeaveScene()
    {
        var loader = Instance;
        Inputs.Ignored = loader._isLeaving = true;
        await loader.FadeToBlack();
        DropWhatIsPending();
    }

    private static void DropWhatIsPending()
    {
        Clock.Scale = 1;
        Tweener.KillAll();
        Frames.AbandonAll();
    }

    private void DrawCover(Canvas canvas) =>
        canvas.FillRect(new Rect(Vector2.Zero, Screen.Size), new Paint(new Color(0, 0, 0, Math.Clamp(alpha, 0, 1))));

    private Task FadeToBlack()
    {
        direction = 1;
        alpha = 0;
        Enabled = true;
        return Frames.Until(() => alpha >= 1);
    }
}
