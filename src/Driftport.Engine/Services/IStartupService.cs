namespace Driftport.Engine.Services;

/// <summary>A service that must be started before it is used.</summary>
public interface IStartupService
{
    bool IsStarted { get; }

    Task Start();
}
