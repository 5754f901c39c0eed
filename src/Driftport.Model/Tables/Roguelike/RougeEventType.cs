namespace Driftport.Model;

/// <summary>What happens on a roguelike node.</summary>
public enum RougeEventType
{
    cure,
    reborn,
    chest,
    hero,
    shop,
    battle,
    boss,
}
