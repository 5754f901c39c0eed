namespace Driftport.Engine.Tweens;

/// <summary>How a motion spreads over its time.</summary>
public enum Ease
{
    Linear,
    QuadIn,
    QuadOut,
    QuadInOut,
    SineInOut,
    CubicOut,
    BackIn,
    BackOut,
    BounceOut,
    ElasticOut,
}
