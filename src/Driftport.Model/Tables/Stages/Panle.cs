namespace Driftport.Model;

/// <summary>The scripted action of a dialogue line ("panel").</summary>
public enum Panle
{
    No,
    ShipExitAnimation,
    Panel_Input,
    PlayAnimation2, // the flight across the world map
}
