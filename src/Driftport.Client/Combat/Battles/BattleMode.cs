namespace Driftport.Client.Combat;

/// <summary>What a battle is fought for.</summary>
public enum BattleMode
{
    normal,
    building,
    boss,
    pvp,
    rouge,
}
