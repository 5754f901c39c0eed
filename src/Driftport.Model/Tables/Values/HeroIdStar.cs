namespace Driftport.Model;

/// <summary>A hero card offered on the roguelike map, with its stars.</summary>
public sealed class HeroIdStar : IRecord
{
    public string cardId = "";
    public int star;
}
