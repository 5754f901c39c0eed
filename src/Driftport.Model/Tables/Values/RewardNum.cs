namespace Driftport.Model;

/// <summary>A reward counted in minutes of the player's income of an item.</summary>
public sealed class RewardNum : IRecord
{
    public string id = "";
    public double num;
}
