namespace Driftport.Engine.Services;

/// <summary>A social network that wants to hear when the game is opened.</summary>
public interface ISocialService : IStartupService
{
    void ReportActivation();
}
