namespace Driftport.Client.Economy;

/// <summary>An avatar that the player may choose once it is unlocked.</summary>
public sealed record Face(Face_Config Config)
{
    public bool unlock => Config.id is null || Game.Player.system.FacesUnlock.Contains(Config.id);
}
