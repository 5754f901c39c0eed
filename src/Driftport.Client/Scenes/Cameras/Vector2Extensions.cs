namespace Driftport.Client.Scenes;

/// <summary>Lays flat vectors on the ground.</summary>
public static class Vector2Extensions
{
    public static Vector3 XOY(this Vector2 v) => new(v.X, 0, v.Y);
}
