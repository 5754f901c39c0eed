namespace Driftport.Model;

/// <summary>The side that a skill or buff aims at.</summary>
public enum TargetType
{
    敌方, // enemies
    我方, // own side
}
