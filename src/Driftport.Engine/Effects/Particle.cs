using System.Numerics;

namespace Driftport.Engine.Effects;

/// <summary>One picture in flight, in its emitter's art units.</summary>
internal struct Particle
{
    public Vector2 Position;
    public Vector2 Velocity;
    public float Age;
    public float Life;
    public float Size;
    public float Angle;
    public float Spin;

    /// <summary>Its place on the emitter's orbit at birth, as a share of the way round.</summary>
    public float Turn;
}
