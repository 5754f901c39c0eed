using Driftport.Engine.Scenes;

namespace Driftport.Engine.Physics;

/// <summary>Finds what a ray hits in the scene.</summary>
public static class Raycasts
{
    /// <summary>The nearest box within reach on one of the layers, or on any layer if none is named.</summary>
    public static RayHit? Cast(this SceneDirector director, Ray ray, float reach, params ReadOnlySpan<string> layers)
    {
        RayHit? nearest = null;
        foreach (var script in director.Scripts)
        {
            if (script is not HitBox { IsRunning: true, Object.Detached: false } box)
                continue;
            if (!layers.IsEmpty && !layers.Contains(box.Object.Layer))
                continue;

            if (box.DistanceAlong(ray) is { } distance && distance < (nearest?.Distance ?? reach))
                nearest = new RayHit(box, ray.At(distance), distance);
        }

        return nearest;
    }
}
