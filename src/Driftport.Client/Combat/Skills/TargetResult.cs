namespace Driftport.Client.Combat;

/// <summary>What one cast did to one target.</summary>
public readonly struct TargetResult(bool isMiss, float skillDamage)
{
    public bool IsMiss => isMiss;

    public float SkillDamage => isMiss ? 0 : skillDamage;

    /// <summary>The results of a skill that strikes nobody, and only gives buffs.</summary>
    public static OrderedDictionary<Hero, TargetResult> InitNoSkillTargetResult(Hero[] heroes) =>
        new(heroes.Select(hero => KeyValuePair.Create(hero, new TargetResult(false, 0))));
}
