namespace Driftport.Client.Scenes;

/// <summary>Walks its object from point to point, with a rest at each.</summary>
public sealed class LoopMove : Script
{
    /// <summary>The leg or the rest that is under way. There is never more than one.</summary>
    private Tween? _step;

    private bool _resting;
    private bool _arrived;

    public List<SceneObject> points { get; set; } = [];

    /// <summary>For each point, the seconds of the leg that starts there.</summary>
    public List<int> moveSeconds { get; set; } = [];

    /// <summary>For each point, the seconds of rest on arriving there.</summary>
    public List<int> holdTimes { get; set; } = [];

    /// <summary>Walks on from the last point to the first.</summary>
    public bool loop { get; set; }

    /// <summary>For a model that is drawn facing right.</summary>
    public bool mirrorMovement { get; set; }

    public string Move0 { get; set; } = "Down/move";

    public string Move1 { get; set; } = "Up/move";

    public string idle0 { get; set; } = "Down/idle";

    public string idle1 { get; set; } = "Up/idle";

    /// <summary>The point that it stands at, or last left.</summary>
    public int currentPointIndex { get; private set; }

    public bool IsPaused
    {
        get;
        set
        {
            field = value;
            if (value)
                PauseMovement();
            else
                ResumeMovement();
        }
    }

    private Rig? Animation => field ??= Object.GetInTree<Rig>();

    /// <summary>Starts the next leg, unless it is paused, at its end, or busy with a leg or a rest.</summary>
    public void MoveToNextPoint()
    {
        if (IsPaused || _arrived || _step is not null || !Object.IsActiveInScene)
            return;
        if (points.Count == 0 || moveSeconds.Count < points.Count || holdTimes.Count < points.Count)
            return;

        var next = (currentPointIndex + 1) % points.Count;
        if (next == 0 && !loop)
        {
            Object.Position = points[^1].Position;
            (currentPointIndex, _arrived) = (0, true);
            return;
        }

        CheckFacing(points[next].Position);
        _resting = false;
        _step = Object.MoveTo(points[next].Position, moveSeconds[currentPointIndex]).Then(() => RestAt(next));
        Animate();
    }

    protected override void OnStart() => MoveToNextPoint();

    private void RestAt(int point)
    {
        _resting = true;
        _step = Tweener.Wait(holdTimes[point]).Unscaled().OwnedBy(Object).Then(() =>
        {
            (_step, currentPointIndex) = (null, point);
            MoveToNextPoint();
        });
        Animate();
    }

    private void PauseMovement()
    {
        _step?.Pause();
        Animate();
    }

    private void ResumeMovement()
    {
        _step?.Resume();
        Animate();
        MoveToNextPoint();
    }

    private void CheckFacing(Vector3 target) => Animation?.Mirrored = target.X > Object.Position.X != mirrorMovement;

    private void Animate()
    {
        var standing = IsPaused || _resting;
        Play(0, standing ? idle0 : Move0);
        Play(1, standing ? idle1 : Move1);
    }

    /// <summary>Loops a clip on a track, but never cuts a leave-taking short.</summary>
    private void Play(int track, string clip)
    {
        if (clip != "" && Object.IsActiveInScene && Animation?.Playing(track)?.Name is not ("Down/out" or "Up/out"))
            Animation?.Play(track, clip, loop: true);
    }
}
