namespace Driftport.Engine.Drawing;

/// <summary>How what is drawn combines with what is already there.</summary>
public enum Blend
{
    Normal,
    Additive,
}
