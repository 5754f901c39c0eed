namespace Driftport.Client.Combat;

/// <summary>A hero's values at one moment, with the ship's bonus.</summary>
public sealed record HeroEquippedInfo(double BaseMoney, Attributes Basic) : IBasicAttributes
{
    public static HeroEquippedInfo GetEquippedHeroInfo(Hero hero) => new(hero.Money, hero.Equipped);
}
