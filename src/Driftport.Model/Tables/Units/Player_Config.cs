namespace Driftport.Model;

/// <summary>A hero that a player's n-th draw always gives.</summary>
public sealed class Player_Config : IRecord
{
    public string ID = "";
    public double Count;
    public DrawHeroControlType Type;
    public string ForceDrawItemID = "";
}
