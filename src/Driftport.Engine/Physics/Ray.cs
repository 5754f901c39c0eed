using System.Numerics;

namespace Driftport.Engine.Physics;

/// <summary>A half-line in the world; its direction has length 1.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>Where the ray meets a plane, unless it runs along it or away from it.</summary>
    public Vector3? Meet(Plane plane)
    {
        var distance = -Plane.DotCoordinate(plane, Origin) / Plane.DotNormal(plane, Direction);
        return distance > 0 && float.IsFinite(distance) ? At(distance) : null;
    }

    /// <summary>Where the ray meets the level plane at a height.</summary>
    public Vector3? MeetLevel(float height = 0) => Meet(new Plane(Vector3.UnitY, -height));
}
