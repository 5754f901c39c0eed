namespace Driftport.Client.UI;

/// <summary>The ways by which Escape steps back from a screen, in the order in which it looks for them.</summary>
public enum WayBack
{
    /// <summary>What closes the window or panel in front; every close button is one.</summary>
    Close,

    /// <summary>What leads to the screen before; every back button is one.</summary>
    Back,

    /// <summary>The screen's own "Tap to continue", where it has neither.</summary>
    Continue,
}
