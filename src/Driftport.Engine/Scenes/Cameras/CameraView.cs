using System.Numerics;

namespace Driftport.Engine.Scenes;

/// <summary>A camera's place and lens at one moment, for projecting many points.</summary>
/// <param name="Focal">Design units per world unit at depth 1.</param>
internal readonly record struct CameraView(Vector3 Position, Quaternion Rotation, float Focal, Vector2 ScreenSize)
{
    /// <summary>Nothing nearer than this is drawn.</summary>
    public const float NearClip = 0.3f;

    /// <summary>A direction in the camera's own axes: x right, y up, z ahead.</summary>
    public Vector3 DirectionToView(Vector3 world) => Vector3.Transform(world, Quaternion.Conjugate(Rotation));

    public Vector3 ToView(Vector3 world) => DirectionToView(world - Position);

    public Vector2 Project(Vector3 view) =>
        ScreenSize / 2 + new Vector2(view.X, -view.Y) * (Focal / Math.Max(view.Z, NearClip));
}
