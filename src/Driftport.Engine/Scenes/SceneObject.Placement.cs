using System.Numerics;
using Driftport.Engine.Drawing;

namespace Driftport.Engine.Scenes;

public sealed partial class SceneObject
{
    public Vector3 LocalPosition { get; set; }

    /// <summary>Degrees about x (positive looks down), y (turns right) and z (anticlockwise on the screen).</summary>
    public Vector3 LocalRotation { get; set; }

    /// <summary>A negative x mirrors the pictures.</summary>
    public Vector3 LocalScale { get; set; } = Vector3.One;

    /// <summary>The position in the world: x right, y up, z away from the camera.</summary>
    public Vector3 Position
    {
        get => Parent?.ToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>The rotation in the world.</summary>
    public Quaternion Rotation
    {
        get
        {
            var outer = Parent?.Rotation ?? Quaternion.Identity;
            if (LocalRotation == Vector3.Zero)
                return outer;

            var radians = Vector3.DegreesToRadians(LocalRotation);
            return outer * Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
        }
    }

    /// <summary>The scale in the world, axis by axis.</summary>
    public Vector3 Scale => Parent is null ? LocalScale : Parent.Scale * LocalScale;

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>The degrees that a standing picture is turned on screen; a mirror above reverses them.</summary>
    internal float Lean => Parent is null ? LocalRotation.Z : Parent.Lean + LocalRotation.Z * Parent.Handedness;

    private float Handedness => Scale.X * Scale.Y < 0 ? -1 : 1;

    /// <summary>How the plane of its standing pictures is turned: as the camera is, if one sees it.</summary>
    internal Quaternion Facing =>
        !Detached && Director.Camera is { } camera ? camera.Object.Rotation : Quaternion.Identity;

    public Vector3 ToWorld(Vector3 local) => Position + Vector3.Transform(local * Scale, Rotation);

    public Vector3 ToLocal(Vector3 world) =>
        Divide(Vector3.Transform(world - Position, Quaternion.Conjugate(Rotation)), Scale);

    /// <summary>Draws the tree in art units into the canvas's own space, this object at its origin.</summary>
    public void DrawFlat(Canvas canvas, in Paint paint) => DrawFlatAt(Vector2.Zero, canvas, paint);

    private void DrawFlatAt(Vector2 origin, Canvas canvas, in Paint paint)
    {
        if (!Active || IsDestroyed)
            return;

        canvas.Push(Matrix3x2.CreateScale(LocalScale.X, LocalScale.Y)
            * Matrix3x2.CreateRotation(-float.DegreesToRadians(LocalRotation.Z))
            * Matrix3x2.CreateTranslation(origin));
        foreach (var script in _scripts)
        {
            if (script is Visual { Enabled: true } visual)
                visual.Render(canvas, paint);
        }

        foreach (var child in _children)
        {
            var place = child.LocalPosition * Visual.ArtUnits;
            child.DrawFlatAt(new Vector2(place.X, -place.Y), canvas, paint);
        }

        canvas.Pop();
    }

    /// <summary>Leaves an axis alone where the scale is zero, so that no position ever becomes infinite.</summary>
    private static Vector3 Divide(Vector3 value, Vector3 scale) =>
        value / Vector3.ConditionalSelect(Vector3.Equals(scale, Vector3.Zero), Vector3.One, scale);
}
