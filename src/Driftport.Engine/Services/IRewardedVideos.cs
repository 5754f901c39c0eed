namespace Driftport.Engine.Services;

/// <summary>The source of videos that the player may watch for a reward.</summary>
public interface IRewardedVideos : IStartupService
{
    /// <summary>Gets a video ready for a placement.</summary>
    /// <exception cref="IOException">There is none to be had.</exception>
    Task<IRewardedVideo> Load(string unitId);
}
