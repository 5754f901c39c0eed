namespace Driftport.Engine.UI;

/// <summary>How a widget moves while nothing happens.</summary>
internal enum IdleMotion
{
    None,
    Bob,
    Nudge,
    Pulse,
    Spin,
    Sway,
    Blink,
    Twinkle,
}
