namespace Driftport.Model;

/// <summary>How a unit's attributes are worked out.</summary>
public enum HeroClass
{
    英雄, // hero
    怪物, // monster
    星舰, // ship
    boss,
}
