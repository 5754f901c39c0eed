using System.Numerics;
using Driftport.Engine.Drawing;
using Driftport.Engine.Physics;

namespace Driftport.Engine.Scenes;

/// <summary>A perspective camera that looks along its object's forward direction.</summary>
public sealed class Camera : Script
{
    /// <summary>The angle in degrees across 1280 design units of height; a taller screen sees further.</summary>
    public float FieldOfView { get; set => field = Math.Clamp(value, 1, 170); } = 20;

    public float FarClip { get; set; } = 1000;

    /// <summary>What shows where the scene has nothing.</summary>
    public Color Background { get; set; } = Color.Black;

    internal CameraView View => new(Object.Position, Object.Rotation, Focal, Current.Screen.Size);

    /// <summary>How many design units a world unit spans across the view at a distance in front of the camera.</summary>
    public float PixelsPerUnit(float distance) => Focal / distance;

    private float Focal => Viewport.DesignHeight / 2f / MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    /// <summary>Where a point of the world appears, in design units with y down.</summary>
    public Vector2 ToScreen(Vector3 world)
    {
        var view = View;
        return view.Project(view.ToView(world));
    }

    /// <summary>How many design units a world unit spans on the screen, across the view at a point of the world.</summary>
    public float ScaleAt(Vector3 world) => Vector2.Distance(ToScreen(world + Across), ToScreen(world));

    /// <summary>The point of the world, as far from the camera, that shows a shift of the screen (y down) away.</summary>
    public Vector3 Shifted(Vector3 world, Vector2 shift) =>
        world + (Across * shift.X - Vector3.Transform(Vector3.UnitY, Object.Rotation) * shift.Y) / ScaleAt(world);

    private Vector3 Across => Vector3.Transform(Vector3.UnitX, Object.Rotation);

    /// <summary>The ray from the camera through a point of the screen.</summary>
    public Ray RayThrough(Vector2 screen)
    {
        var view = View;
        var offset = screen - view.ScreenSize / 2;
        var direction = Vector3.Normalize(new Vector3(offset.X, -offset.Y, view.Focal));
        return new Ray(view.Position, Vector3.Transform(direction, view.Rotation));
    }

    /// <summary>The nearest box under a point of the screen, on one of the layers.</summary>
    public RayHit? Pick(Vector2 screen, params ReadOnlySpan<string> layers) =>
        Object.Director.Cast(RayThrough(screen), FarClip, layers);
}
