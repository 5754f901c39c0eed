namespace Driftport.Engine.Services;

/// <summary>Updates of the game from the store that installed it.</summary>
public interface IStoreUpdates
{
    Task<bool> IsUpdateAvailable();

    /// <summary>Installs the update at once, and tells whether that worked.</summary>
    Task<bool> UpdateNow();
}
