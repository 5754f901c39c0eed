using System.Numerics;

namespace Driftport.Engine.Scenes;

/// <summary>Floats an object up and down.</summary>
public sealed class Bob : IdleMotion
{
    /// <summary>How far it goes each way, in world units.</summary>
    public float Height { get; set; } = 0.08f;

    protected override void Shift(float change) => Object.LocalPosition += Vector3.UnitY * (change * Height);
}
