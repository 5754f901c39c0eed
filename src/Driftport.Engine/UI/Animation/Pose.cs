/*
 * Combines animations field by field: offsets and rotations add, scales and alphas multiply, so
 * Rest leaves the other pose unchanged.
 */
using System.Numerics;

namespace Driftport.Engine.UI;

/// <summary>What an animation adds to a widget's own place and look.</summary>
internal readonly record struct Pose(Vector2 Offset, Vector2 Scale, float Rotation, float Alpha)
{
    /// <summary>
    /// Build poses from this, since a default Pose has zero scale and alpha.
    /// </summary>
    public static readonly Pose Rest = new(Vector2.Zero, Vector2.One, 0, 1);

    public static Pose operator *(in Pose a, in Pose b) =>
        new(a.Offset + b.Offset, a.Scale * b.Scale, a.Rotation + b.Rotation, a.Alpha * b.Alpha);

    public static Pose Moved(float x, float y) => Rest with { Offset = new(x, y) };

    public static Pose Scaled(float scale) => Rest with { Scale = new(scale) };
}
