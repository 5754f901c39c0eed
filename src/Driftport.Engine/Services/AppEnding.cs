namespace Driftport.Engine.Services;

/// <summary>How the game has asked to end.</summary>
public enum AppEnding
{
    None,
    Quit,
    Restart,
}
