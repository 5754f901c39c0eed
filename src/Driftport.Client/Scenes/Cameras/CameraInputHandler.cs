namespace Driftport.Client.Scenes;

/// <summary>Turns touches into panning, zooming and taps on the world, by moving the rig's target.</summary>
public partial class CameraInputHandler : Script
{
    /// <summary>What <see cref="Focus"/> moves; the rig should follow it.</summary>
    public SceneObject cameraFollow = null!;

    /// <summary>The wheel's zoom speed.</summary>
    public float 远近变化速度 = 1.5f;

    /// <summary>The nearest distance.</summary>
    public float 最小视距 = 32;

    /// <summary>The farthest distance.</summary>
    public float 最大视距 = 54;

    /// <summary>The normal distance.</summary>
    public float 常规视距 = 44;

    /// <summary>The distance for looking at one building.</summary>
    public float 聚焦视距 = 37;

    /// <summary>How far in front of its target the camera looks when close, so that no sheet covers it.</summary>
    public float focusLead;

    public Camera camera = null!;
    public CameraRig composer = null!;

    /// <summary>The ground, in x and z, over which the player may pan.</summary>
    public Rect bounds;

    /// <summary>Stops panning and zooming; taps still work.</summary>
    public bool NoMove;

    /// <summary>Moves the rig's target, as far as the bounds allow.</summary>
    public void LookAt(Vector3 position) => composer.Follow!.Position = new Vector3(
        Limit(position.X, bounds.X, bounds.Width), position.Y, Limit(position.Z, bounds.Y, bounds.Height));

    /// <summary>Closes in on a place.</summary>
    public void Focus(Vector3 position)
    {
        composer.CameraDistance = 聚焦视距;
        cameraFollow.Position = position;
    }

    /// <summary>Goes back to the normal distance.</summary>
    public void ResetDistance() => composer.CameraDistance = 常规视距;

    private static float Limit(float value, float from, float length) =>
        length > 0 ? Math.Clamp(value, from, from + length) : from + length / 2;
}
