namespace Driftport.Client.Combat;

/// <summary>Where the battle scene's back and save buttons lead: the base's hero list, or the adventure.</summary>
public enum BattlePlayBackTo
{
    HeroInfo,
    Adv,
}
