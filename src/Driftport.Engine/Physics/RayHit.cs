using System.Numerics;
using Driftport.Engine.Scenes;

namespace Driftport.Engine.Physics;

/// <summary>Where a ray entered a box.</summary>
public readonly record struct RayHit(HitBox Box, Vector3 Point, float Distance)
{
    /// <summary>The object that was hit, with its layer and tag.</summary>
    public SceneObject Object => Box.Object;
}
