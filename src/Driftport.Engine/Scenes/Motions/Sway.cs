using System.Numerics;

namespace Driftport.Engine.Scenes;

/// <summary>Leans an object from side to side about its anchor, as in a breeze.</summary>
public sealed class Sway : IdleMotion
{
    /// <summary>How far it leans each way, in degrees.</summary>
    public float Angle { get; set; } = 3;

    protected override void Shift(float change) => Object.LocalRotation += Vector3.UnitZ * (change * Angle);
}
