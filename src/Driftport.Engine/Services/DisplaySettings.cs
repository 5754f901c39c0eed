namespace Driftport.Engine.Services;

/// <summary>What the monitor can do and what the game wants of it. The window follows these each frame.</summary>
public sealed class DisplaySettings
{
    /// <summary>The monitor's refresh rate in hertz, as the window last reported it.</summary>
    public float RefreshRate { get; set; } = 60;

    /// <summary>The most frames to run in a second; 0 follows the monitor.</summary>
    public int TargetFrameRate { get; set; }

    /// <summary>Whether the screen is kept from going to sleep.</summary>
    public bool KeepAwake { get; set; }
}
