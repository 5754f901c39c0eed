namespace Driftport.Engine.Drawing;

/// <summary>Where something sits along one axis of its box.</summary>
public enum Align
{
    Start,
    Center,
    End,
}
