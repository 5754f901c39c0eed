namespace Driftport.Engine.Services;

/// <summary>Updates of the game from the store that installed it.</summary>
public interface IStoreUpdates
{
    Task<bool> IsUpdateAvailable();

    /// <summary>Installs the update at once.</summary>
    Task<UpdateResult> UpdateNow();
}
