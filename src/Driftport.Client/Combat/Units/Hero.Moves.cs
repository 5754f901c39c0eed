namespace Driftport.Client.Combat;

// How the unit's model moves. Track 0 plays the legs and track 1 the rest.
public partial class Hero
{
    public const string WoundBone = "wound";
    public const string HeightBone = "height";
    public const string MuzzleBone = "bulletbirth";

    private const string IdleClip = "Up/idle";
    private const string OutClip = "Down/out";
    private const float SpotlightScale = 1.5f;
    private const float SpotlightGrowSeconds = 0.2f;
    private const int SpotlightOrder = 100;

    private Tween? _walk;
    private int _orderOutOfSpotlight;

    /// <summary>Where a bone is in the world, or else where the unit is.</summary>
    public Vector3 Point(string? name) => IsDestroyed ? Vector3.Zero : model.BonePosition(name) ?? Object.Position;

    public void Stand() => model.Loop("Down/idle", IdleClip);

    /// <summary>Runs to a cell.</summary>
    public void GoTo(GridCell target)
    {
        model.Loop("Down/move", "Up/move");
        Walk(target, 1).Then(Stand);
    }

    /// <summary>Edges to a cell, and can fight meanwhile.</summary>
    public void GoTo2(GridCell target)
    {
        if (!IsAlive)
            return;

        model.Play(0, "Down/move", loop: true);
        Walk(target, 2).Then(() => model.Play(0, "Down/idle", loop: true));
    }

    /// <summary>Walks in, to one column ahead of its place in the formation.</summary>
    public void BattleStart()
    {
        if (this is not Ship)
            GoTo(gridPosition.Shifted(IsPlayerUint ? 1 : -1));
    }

    public void BossBattleStart()
    {
        if (this is not Ship)
            GoTo(gridPosition);
    }

    /// <summary>Plays a clip once, and then idles again.</summary>
    public void Perform(string clip)
    {
        model.Play(1, clip);
        model.Queue(1, IdleClip, loop: true);
    }

    /// <summary>Reels from a blow, unless that would cut a skill short.</summary>
    public void Flinch()
    {
        model.Flash();
        if (IsAlive && model.Playing(1)?.Name == IdleClip)
            Perform("Up/hit");
    }

    /// <summary>Stands out from the others while it casts an ultimate.</summary>
    public virtual void EnterSpotlight(Skill_Config ultimate)
    {
        ShowHud(false);
        var scale = new Vector3(BattleConfig.Scale * SpotlightScale);
        model.Object.ScaleTo(scale, SpotlightGrowSeconds).Eased(Ease.BackOut);
        if (model.SortingOrder != SpotlightOrder)
            (_orderOutOfSpotlight, model.SortingOrder) = (model.SortingOrder, SpotlightOrder);
    }

    public virtual void LeaveSpotlight()
    {
        if (!IsAlive)
            return;

        ShowHud(true);
        model.Object.ScaleTo(new Vector3(BattleConfig.Scale), SpotlightGrowSeconds);
        model.SortingOrder = _orderOutOfSpotlight;
    }

    private Tween Walk(GridCell target, float seconds)
    {
        gridPosition = target;
        _walk?.Kill();
        return _walk = Object.MoveTo(Battle.Instance.GridToWorld(target), seconds);
    }

    private void LeaveTheField()
    {
        _walk?.Kill();
        Audio.Play("fall");
        model.Play(0, OutClip, loop: true);
        model.Clear(1);
        var away = new Vector3(IsPlayerUint ? -80 : 80, 50, 0) * Battle.Instance.Pace;
        model.Object.MoveTo(model.Object.Position + away, 1).Eased(Ease.QuadIn);
        Tweener.Call(model.Skeleton.Clip(OutClip).Length, () => Object.Active = false).OwnedBy(Object);
    }
}
