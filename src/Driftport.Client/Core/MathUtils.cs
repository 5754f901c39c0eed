namespace Driftport.Client.Core;

/// <summary>Conversions between the ground plane, the world and the screen.</summary>
public static class MathUtils
{
    /// <summary>A point of the ground plane at a height.</summary>
    public static Vector3 XOY(this Vector2 v, float y = 0) => new(v.X, y, v.Y);

    public static Vector2 XZ(this Vector3 v) => new(v.X, v.Z);

    /// <summary>Where a point of the world appears in the UI.</summary>
    public static Vector2 WorldToCanvasPosition(Vector3 world) => Game.Instance.mainCamera.ToScreen(world);
}
