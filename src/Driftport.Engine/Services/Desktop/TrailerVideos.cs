namespace Driftport.Engine.Services;

/// <summary>A desktop has no advertising service, so every placement shows a short trailer of our own.</summary>
internal sealed class TrailerVideos : OfflineService, IRewardedVideos
{
    public Task<IRewardedVideo> Load(string unitId) => Task.FromResult<IRewardedVideo>(new TrailerVideo());
}
