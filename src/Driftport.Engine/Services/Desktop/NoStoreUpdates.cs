namespace Driftport.Engine.Services;

/// <summary>No store installed the desktop game, so none ever has an update.</summary>
internal sealed class NoStoreUpdates : IStoreUpdates
{
    public Task<bool> IsUpdateAvailable() => Task.FromResult(false);

    public Task<UpdateResult> UpdateNow() => Task.FromResult(UpdateResult.Failed);
}
