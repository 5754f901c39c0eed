namespace Driftport.Client.Combat;

// A cast in time: the clip, the projectiles and the moment of the hit.
public sealed partial class Skill
{
    private const float UltimateSeconds = 2;

    /// <summary>Casts it. Only an ultimate keeps the task waiting; an attack lands by itself a little later.</summary>
    public async Task Begin()
    {
        Clicked = false;
        PlaySKillVoice();
        Hero[] targets = [.. TargetSelect()];
        if (config.Type == SkillType.被动)
            GiveBuffs(targets);
        if (config.Type is not (SkillType.普攻 or SkillType.大招) || !hero.IsAlive)
            return;

        var clip = hero.model.Skeleton.Clip(config.Animation);
        var delay = clip.TimesOf("dmg").First();
        hero.Perform(clip.Name);
        if (!config.FlyEffect.IsEmpty)
        {
            foreach (var (target, time) in targets.Zip(clip.TimesOf("shoot")))
                Shoot(target, time, delay - time).Forget();
        }
        Hit(targets, delay, config.Type).Forget();
        if (config.Type != SkillType.大招)
            return;

        hero.EnterSpotlight(config);
        await Frames.Delay(UltimateSeconds, hero.Lifetime);
        hero.LeaveSpotlight();
    }

    public async Task Hit(Hero[] targets, float delay, SkillType type)
    {
        await Frames.Delay(delay, hero.Lifetime);
        if (hero.IsAlive)
            Resolve(targets, type);
    }

    /// <summary>Both ends are read as the projectile leaves, since the muzzle moves with the clip.</summary>
    private async Task Shoot(Hero target, float time, float duration)
    {
        await Frames.Delay(time, hero.Lifetime);
        if (!hero.IsAlive)
            return;

        var (from, to) = (hero.Point(Hero.MuzzleBone), target.Point(Hero.WoundBone));
        // A projectile turns to its flight, so it is never mirrored.
        var projectile = hero.PlayEffect(config.FlyEffect, from, false)!;
        projectile.Get<Effect>()?.Aim(to - from);
        await projectile.MoveTo(to, duration);
        projectile.Destroy();
    }
}
