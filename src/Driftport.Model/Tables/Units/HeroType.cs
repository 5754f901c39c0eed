namespace Driftport.Model;

/// <summary>Where a unit appears.</summary>
public enum HeroType
{
    普通, // normal
    赌场英雄, // casino hero
    肉鸽英雄, // roguelike recruit
    怪物, // monster
    星舰, // ship
    boss,
}
