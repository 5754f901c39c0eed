using System.Numerics;

namespace Driftport.Engine.Rigs;

/// <summary>How far a bone is from its rest. All zero is the rest itself, so poses mix by adding them up.</summary>
/// <param name="Angle">Degrees, clockwise.</param>
/// <param name="Squash">Positive is wider and lower, negative is thinner and taller.</param>
/// <param name="Shown">The opacity of a bone's own picture, which is hidden at rest.</param>
internal readonly record struct Pose(Vector2 Shift, float Angle, float Growth, float Squash, float Fade, float Shown)
{
    public Pose Plus(in Pose other, float weight) => new(
        Shift + other.Shift * weight,
        Angle + other.Angle * weight,
        Growth + other.Growth * weight,
        Squash + other.Squash * weight,
        Fade + other.Fade * weight,
        Shown + other.Shown * weight);

    /// <summary>The pose as a transform about a pivot, with its shift multiplied by <paramref name="reach"/>.</summary>
    public Matrix3x2 About(Vector2 pivot, float reach = 1) =>
        Matrix3x2.CreateTranslation(-pivot)
        * Matrix3x2.CreateScale(new Vector2(1 + Squash, 1 - Squash) * (1 + Growth))
        * Matrix3x2.CreateRotation(float.DegreesToRadians(Angle))
        * Matrix3x2.CreateTranslation(pivot + Shift * reach);
}
