using Serilog;

namespace Driftport.Engine.Services;

/// <summary>Stands in for an online service: it starts at once and tells nobody anything.</summary>
internal class OfflineService : ISocialService
{
    public bool IsStarted { get; private set; }

    public Task Start()
    {
        IsStarted = true;
        return Task.CompletedTask;
    }

    public void ReportActivation() => Log.Debug("The game was activated");
}
