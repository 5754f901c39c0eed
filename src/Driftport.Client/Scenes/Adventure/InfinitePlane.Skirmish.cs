/*
 * Runs the skirmish that interrupts the march, as one timed sequence. OnFrame calls
 * StartSwitchAndDelay when a piece of ground has gone far enough; SwitchAndDelay then halts,
 * attacks, lets the enemies fall, puts everything back and marches again. The flag _battleing is
 * shared with OnFrame, which moves the ground only while it is false. Hits are purely visual:
 * nothing here computes damage, and the enemies fall when the time is up.
 */
namespace Driftport.Client.Scenes;

// The staged fight at the end of each march.
public sealed partial class InfinitePlane
{
    private const float HitDelaySeconds = 0.8f;
    private const float EffectSeconds = 3;

    /// <summary>How far a hit is drawn in front of its target.</summary>
    private const float EffectLead = 0.1f;

    public void StartSwitchAndDelay() => SwitchAndDelay().Forget();

    private async Task SwitchAndDelay()
    {
        // Set before the first await, so OnFrame's loop stops at once and cannot start a second
        // skirmish.
        _battleing = true;
        ChangeAnimation(Team, "Down/idle", "Up/idle");
        await Frames.Delay(seeEnerym, Lifetime);

        ChangeAnimation(Enermy, "Up/attack", "Down/idle");
        ChangeAnimation(Team, "Up/attack", "Down/idle");
        await PlaySkillAniRepeatedly(battleTime);

        // Their shadows fade with them.
        ChangeAnimation(Enermy, "Down/out");
        ChangeAnimation(Team, "Down/idle", "Up/idle");
        await Frames.Delay(winTime, Lifetime);

        // The ground must go back before March clears the flag, or the piece beyond the limit
        // would start another skirmish on the next frame.
        ResetPositions();
        March();
    }

    private void March()
    {
        ChangeAnimation(Team, "Down/move", "Up/move");
        ChangeAnimation(Enermy, "Down/idle", "Up/idle");
        _battleing = false;
    }

    /// <summary>Loops two clips on every model of a group.</summary>
    private void ChangeAnimation(SceneObject group, string name1, string name2)
    {
        foreach (var model in group.GetAllInTree<Rig>())
        {
            Pace(model.Play(0, name1, loop: true));
            Pace(model.Play(1, name2, loop: true));
        }
    }

    /// <summary>Plays one clip, once and alone, on every model of a group.</summary>
    private void ChangeAnimation(SceneObject group, string name)
    {
        foreach (var model in group.GetAllInTree<Rig>())
        {
            // The second track would otherwise go on looping its old clip over this one.
            model.Clear(1);
            Pace(model.Play(0, name));
        }
    }

    private void Pace(Playback playback)
    {
        playback.BlendSeconds = mixDuration;
        if (playback.Name is "Down/move" or "Up/move")
            playback.Speed = moveSpeed;
    }

    private async Task PlaySkillAniRepeatedly(float duration)
    {
        // Waves start at whole seconds below the duration: 1.5 gives two, at 0 and 1, and the
        // method returns after 2 seconds.
        for (var elapsed = 0; elapsed < duration; elapsed++)
        {
            // Not awaited, so the hit delay does not stretch the one-second rhythm; these two
            // waves land at about 0.8 and 1.8 seconds.
            PlaySkillAniWithDelay().Forget();
            await Frames.Delay(1, Lifetime);
        }
    }

    private async Task PlaySkillAniWithDelay()
    {
        await Frames.Delay(HitDelaySeconds, Lifetime);
        PlaySkillAni();
    }

    /// <summary>One wave: each side's basic attacks land on every model of the other.</summary>
    private void PlaySkillAni()
    {
        PlayEffectForModels(TeamModel, BasicAttacksOf(EnermyHeroes));
        PlayEffectForModels(EnemyModel, BasicAttacksOf(TeamHeroes));
    }

    private static List<Skill_Config> BasicAttacksOf(List<Hero> units) =>
    [
        .. units.SelectMany(unit => unit.Config.Skill).Select(UITools.FindSkillConfigById)
            .Where(skill => skill.Type == SkillType.普攻),
    ];

    /// <summary>
    /// Every attack is drawn on every model: 5 attacks on 2 models make 10 effects. A model without
    /// the attack's bone is hit at its own position.
    /// </summary>
    private void PlayEffectForModels(List<Rig> models, List<Skill_Config> attacks)
    {
        foreach (var model in models)
        {
            foreach (var attack in attacks)
                PlayEffect(attack.BehitEffect, model.BonePosition(attack.Point) ?? model.Object.Position).Forget();
        }
    }

    private async Task PlayEffect(TemplateKey template, Vector3 position)
    {
        if (template.IsEmpty)
            return;

        // Going against the camera's forward direction brings the effect nearer to the viewer.
        var ahead = position - EffectLead * Game.Instance.Adv!.mainCamera.Object.Forward;
        var hit = Director.Instantiate(template.ToString(), position: ahead);
        hit.LocalScale *= EffectScale;
        hit.GetInTree<Effect>()?.Mirrored = true;
        // An effect may outlast the skirmish: one that begins at 1.8 seconds stays until about
        // 4.8, when the march has resumed.
        await Frames.Delay(EffectSeconds, Lifetime);
        hit.Destroy();
    }
}
