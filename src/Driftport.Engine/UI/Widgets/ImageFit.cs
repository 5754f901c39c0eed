namespace Driftport.Engine.UI;

/// <summary>How a picture meets a rectangle of another shape.</summary>
public enum ImageFit
{
    Stretch,
    Contain,
    Cover,
}
