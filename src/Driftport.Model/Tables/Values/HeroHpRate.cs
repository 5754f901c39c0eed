namespace Driftport.Model;

/// <summary>The share of hit points that a hero has left after a roguelike battle.</summary>
public sealed class HeroHpRate : IRecord
{
    public string id = "";
    public double hpRate;
}
