namespace Driftport.Client.Combat;

/// <summary>Whether the battle scene prepares a fight, or only edits a troop.</summary>
public enum BattlePlayLoadTo
{
    prepare,
    edit,
}
