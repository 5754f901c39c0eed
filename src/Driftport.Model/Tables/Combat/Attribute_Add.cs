namespace Driftport.Model;

/// <summary>The level, stars and bonuses of the enemies of a roguelike event.</summary>
public sealed class Attribute_Add : Attributes
{
    public string ID = "";
    public int lv;
    public int star;
}
