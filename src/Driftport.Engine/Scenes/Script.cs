namespace Driftport.Engine.Scenes;

/// <summary>The base of everything attached to a <see cref="SceneObject"/>.</summary>
public abstract class Script
{
    private bool _isCreated;
    private bool _isStarted;
    private CancellationTokenSource? _lifetime;

    /// <summary>The object that the script is attached to.</summary>
    public SceneObject Object { get; internal set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (_isCreated)
                Refresh();
        }
    } = true;

    /// <summary>Whether the script gets frames: it is enabled, on an object that is active.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Cancelled when the script is destroyed: pass it to waits that must not outlive it.</summary>
    public CancellationToken Lifetime => IsDestroyed ? new CancellationToken(true) : (_lifetime ??= new()).Token;

    /// <summary>Takes the script off its object for good.</summary>
    public void Remove()
    {
        Destroy();
        Object.Forget(this);
    }

    /// <summary>Runs once, as soon as the object is active; its fields and references are set by then.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Runs whenever the script begins to run, the first time straight after <see cref="OnCreate"/>.</summary>
    protected virtual void OnEnable() { }

    /// <summary>Runs once before the first frame, when all that came with the script has been created.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFrame() { }

    /// <summary>Runs after every script's <see cref="OnFrame"/> and the UI's update.</summary>
    protected virtual void OnLateFrame() { }

    /// <summary>Runs whenever the script stops running, also before <see cref="OnDestroy"/>.</summary>
    protected virtual void OnDisable() { }

    /// <summary>Runs once, and only if <see cref="OnCreate"/> did.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>Runs on a clone before it is created: the place to copy records that it must not share.</summary>
    protected virtual void OnCopied() { }

    internal void NotifyCopied() => OnCopied();

    /// <summary>Catches up with the object's state, creating the script on its first activation.</summary>
    internal void Refresh()
    {
        if (!_isCreated && !IsDestroyed && Object.IsActiveInScene)
        {
            _isCreated = true;
            Object.Director.Enlist(this);
            Call(static script => script.OnCreate());
        }

        var shouldRun = Enabled && !IsDestroyed && Object.IsActiveInScene;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        Call(shouldRun ? static script => script.OnEnable() : static script => script.OnDisable());
    }

    internal void Start()
    {
        if (!IsRunning || _isStarted)
            return;

        _isStarted = true;
        Call(static script => script.OnStart());
    }

    internal void Frame()
    {
        if (IsRunning && _isStarted)
            Call(static script => script.OnFrame());
    }

    internal void LateFrame()
    {
        if (IsRunning && _isStarted)
            Call(static script => script.OnLateFrame());
    }

    internal void Destroy()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        Refresh();
        _lifetime?.Cancel();
        if (_isCreated)
            Call(static script => script.OnDestroy());
    }

    private void Call(Action<Script> step) => Guarded.Run(step, this, Object.Name);
}
