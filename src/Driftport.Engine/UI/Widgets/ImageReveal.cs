namespace Driftport.Engine.UI;

/// <summary>How an image shows only a part of itself.</summary>
internal enum ImageReveal
{
    /// <summary>The whole picture, narrower.</summary>
    Stretch,
    Left,
    Right,
    Up,
    Radial,
}
