namespace Driftport.Client.Combat;

/// <summary>A hero's own values at one moment, kept to show beside those after an upgrade.</summary>
public sealed record HeroNoEquippedInfo(double Money, Attributes Basic) : IBasicAttributes
{
    public static HeroNoEquippedInfo GetNoEquippedHeroInfo(Hero hero) => new(hero.Money, hero.Basic);
}
