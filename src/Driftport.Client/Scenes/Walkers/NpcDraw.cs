namespace Driftport.Client.Scenes;

/// <summary>A visitor who wanders through the port from time to time, and has a gift for whoever taps them.</summary>
public sealed class NpcDraw : Script
{
    private const float FadeInSeconds = 0.4f;

    private bool _interacting;
    private Rig? _animation;
    private LoopMove? _loopMove;

    /// <summary>The row of its gift; empty if it has none.</summary>
    public string DrawNpcID { get; set; } = "";

    /// <summary>Its own id. Visitors who share one leave together.</summary>
    public string NpcID { get; set; } = "";

    /// <summary>Seconds until it appears, if it has never been seen on this device.</summary>
    public int firstWaitSecondShow { get; set; }

    /// <summary>Seconds until it appears otherwise, and after each gift.</summary>
    public int nextWaitSecondShow { get; set; }

    /// <summary>What floats over its head while it has its gift.</summary>
    public SceneObject? Sign { get; set; }

    public UI_Btn_NpcDraw Hud { get; private set; } = null!;

    public Draw_Npc DrawNpcConfig => SharedData.Find(Game.Tables.Draw_Npc, row => row.id, DrawNpcID);

    private static Pass Pass => Game.Instance.Pass!;

    /// <summary>Answers a tap: it stops, and hands over its gift or offers it for a video.</summary>
    public void InteractWithNpc()
    {
        if (_interacting)
            return;

        Audio.PlayInterface("click");
        _loopMove?.IsPaused = true;
        if (DrawNpcID == "")
            NpcRewardCd().Forget();
        else if (DrawNpcConfig.Type == NpcDrawType.广告)
            Pass.UI.ChoiceAD(DrawNpcID, NpcID);
        else
            HandOverGift().Forget();
    }

    /// <summary>Leaves, to come back later.</summary>
    public async Task NpcRewardCd()
    {
        _interacting = true;
        Sign?.Active = false;
        if (DrawNpcID != "")
        {
            Audio.Play("coin");
            Director.Instantiate("effects/coin-burst", position: Object.Position);
            if (DrawNpcConfig.Type == NpcDrawType.道具 && _animation is not null)
                await _animation.Play(0, "Down/out").Completion;
        }

        Object.Active = false;
        _interacting = false;
        ScheduleNpcAppearance(nextWaitSecondShow).Forget();
    }

    public async Task ScheduleNpcAppearance(int delaySeconds)
    {
        await Frames.Delay(delaySeconds, Lifetime);
        Object.Active = true;
        Sign?.Active = true;
        _animation?.Loop("Down/move", "Up/move");
        _loopMove?.IsPaused = false;
        Object.GetAllInTree<Visual>().ForEach(visual => visual.Fade = 1);
        _ = Object.FadeTo(0, FadeInSeconds);
        Pass.UpdateNpcState(DrawNpcID, true);
    }

    protected override void OnCreate()
    {
        _animation = Object.GetInTree<Rig>();
        _loopMove = Object.Get<LoopMove>();
        Hud = Pass.UI.Add(UI_Btn_NpcDraw.Create());
        Pass.NpcHuds.Add(Hud);
        Object.Active = false;
        ScheduleNpcAppearance(Pass.GetNpcState(DrawNpcID) ? nextWaitSecondShow : firstWaitSecondShow).Forget();
    }

    protected override void OnLateFrame()
    {
        if (Hud.Visible)
            Hud.PinTo(MathUtils.WorldToCanvasPosition(Object.Position));
    }

    private async Task HandOverGift()
    {
        // Refused, it walks on and can be tapped again.
        using var busy = new Guard(() => _interacting = true, WalkOn);
        await Pass.GainNpcDraw(DrawNpcID, NpcID);
        busy.Keep();
        await Hud.Show(DrawNpcConfig);
    }

    private void WalkOn()
    {
        _interacting = false;
        if (!IsDestroyed)
            _loopMove?.IsPaused = false;
    }
}
