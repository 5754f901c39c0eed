namespace Driftport.Client.Core;

/// <summary>How finely the world is drawn.</summary>
public enum GameQualityLevel
{
    Low,
    Normal,
    High,
}
