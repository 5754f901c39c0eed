using System.Numerics;
using Driftport.Engine.Scenes;

namespace Driftport.Engine.Physics;

/// <summary>A box collider: the space in which rays hit an object. It moves, turns and scales with it.</summary>
public sealed class HitBox : Script
{
    public Vector3 Center { get; set; }

    public Vector3 Size { get; set; } = Vector3.One;

    public Vector3 WorldCenter => Object.ToWorld(Center);

    /// <summary>How far along the ray it enters the box; a ray that starts inside misses.</summary>
    internal float? DistanceAlong(Ray ray)
    {
        var toBox = Quaternion.Conjugate(Object.Rotation);
        var origin = Vector3.Transform(ray.Origin - WorldCenter, toBox);
        var direction = Vector3.Transform(ray.Direction, toBox);
        var half = Vector3.Abs(Size * Object.Scale) / 2;

        var (enter, leave) = (float.NegativeInfinity, float.PositiveInfinity);
        for (var axis = 0; axis < 3; axis++)
        {
            if (direction[axis] == 0)
            {
                if (Math.Abs(origin[axis]) > half[axis])
                    return null;

                continue;
            }

            var reach = float.CopySign(half[axis], direction[axis]);
            enter = Math.Max(enter, (-reach - origin[axis]) / direction[axis]);
            leave = Math.Min(leave, (reach - origin[axis]) / direction[axis]);
        }

        return enter >= 0 && enter <= leave ? enter : null;
    }
}
