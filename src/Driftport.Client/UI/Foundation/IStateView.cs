namespace Driftport.Client.UI;

/// <summary>
/// A second-level panel that draws the player's state. While it is on the stage, every merged reply redraws it, so
/// that what it offers follows what the player has, whichever operation brought the change.
/// </summary>
public interface IStateView
{
    /// <summary>Draws again what the panel shows already, from the live state.</summary>
    void Refresh();
}
