namespace Driftport.Engine.Services;

/// <summary>Lets the game end itself. The frame is finished first, and the preferences are saved.</summary>
public sealed class AppLifetime
{
    public AppEnding Ending { get; private set; }

    public void Quit() => Ending = AppEnding.Quit;

    /// <summary>Ends this process and starts a new one with the same options.</summary>
    public void Restart() => Ending = AppEnding.Restart;
}
