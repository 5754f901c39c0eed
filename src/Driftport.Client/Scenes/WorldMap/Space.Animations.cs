namespace Driftport.Client.Scenes;

// The capture of the planet that was won, and the flight to the next.
public sealed partial class Space
{
    private const float FlightSeconds = 1;
    private const float GuidedCaptureSeconds = 1.5f;
    private const float CaptureSeconds = 1;
    private static readonly Vector3 MarkerLift = new(0, 0.01f, 0);

    /// <summary>A flight is under way.</summary>
    public static bool PlayAnimations { get; set; }

    /// <summary>The planet won last, on which every animation begins.</summary>
    private SceneObject StartPlanet => RequirePlanet(PlayerRange[^1]);

    /// <summary>After a stage: captures its planet while flying on, then enters the next stage.</summary>
    public async Task PlayAnimation()
    {
        UI.m_display.SetYes(false);
        ReturnToStart();
        if (!Game.GotoNextPassAnimation)
            return;

        await Fly(meanwhile: Capture(CaptureSeconds));
        SceneLoader.LoadScene(PassConfig.Scene).Forget();
    }

    /// <summary>Before the guide's dialogue: the capture alone.</summary>
    public Task PlayAnimation1()
    {
        ReturnToStart();
        return Capture(GuidedCaptureSeconds);
    }

    /// <summary>From a line of dialogue: the flight alone.</summary>
    public async Task PlayAnimation2()
    {
        UI.m_display.SetYes(false);
        ReturnToStart();
        await Frames.Delay(0.5f, Lifetime);
        await Fly(meanwhile: Task.CompletedTask);
    }

    public async Task PlayCaptureEffect(bool inNewGuidDialog)
    {
        占领特效.Position = CurretEffect.Position;
        占领特效.Active = true;
        Audio.Play("unlock");
        await Frames.Delay(inNewGuidDialog ? GuidedCaptureSeconds : CaptureSeconds, Lifetime);
        占领特效.Active = false;
    }

    private async Task Arrive()
    {
        if (Game.Instance.InNewGuidDialog)
        {
            UI.m_main.Visible = false;
            await PlayAnimation1();
            await Game.Instance.PlayDialogue(Game.Player.system.NewGuidDialogueClass);
        }
        else if (Game.GotoNextPassAnimation)
        {
            await PlayAnimation();
        }
        else
        {
            // The last planet is won where it lies, with no flight to play its capture.
            攻击特效.Active = !PlayerRange.Contains(PassConfig.Planet);
        }
    }

    private void ReturnToStart() => CurretEffect.Position = StartPlanet.Position + MarkerLift;

    /// <summary>Turns the start planet's territory from the enemy's colour to the player's.</summary>
    private Task Capture(float seconds)
    {
        var range = RangeOf(StartPlanet);
        var won = range.Tint;
        var owner = Game.Instance.Races.First(race => race.Range?.Contains(PassConfig.Planet) == true);
        range.Tint = ColorOf(owner) ?? Color.Clear;
        PlayCaptureEffect(Game.Instance.InNewGuidDialog).Forget();
        return Tweener.To(range.Tint, won, seconds, tint => range.Tint = tint).Eased(Ease.QuadOut).AsTask();
    }

    private async Task Fly(Task meanwhile)
    {
        var target = RequirePlanet(PassConfig.Planet).Position + MarkerLift;
        PlayAnimations = true;
        StarShipmodel.Play(0, "Up/move", loop: true);
        StarShipmodel.Mirrored = target.X > CurretEffect.Position.X;
        Audio.Play("engine");
        await CurretEffect.MoveTo(target, FlightSeconds).Eased(Ease.SineInOut);
        await meanwhile;

        攻击特效.Active = true;
        StarShipmodel.Play(0, "Up/idle", loop: true);
        await Frames.Delay(1, Lifetime);
        PlayAnimations = Game.GotoNextPassAnimation = false;
    }
}
