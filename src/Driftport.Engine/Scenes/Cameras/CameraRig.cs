using System.Numerics;
using Driftport.Engine.Drawing;

namespace Driftport.Engine.Scenes;

/// <summary>Moves the camera that it sits on so that a target stays in the middle of the screen.</summary>
public sealed class CameraRig : Script
{
    /// <summary>The share of the way that is left after the damping time.</summary>
    private const float Remainder = 0.01f;

    private bool _hasFramed;

    public SceneObject? Follow { get; set; }

    /// <summary>From the target to the point that is in the middle of the screen.</summary>
    public Vector3 Offset { get; set; }

    public float CameraDistance { get; set; } = 36;

    /// <summary>How far below the middle of the screen the target shows, in design units.</summary>
    public float Drop { get; set; }

    /// <summary>The ground, in x and z, that the middle of the screen keeps to, wherever the target goes.</summary>
    public Rect? Confine { get; set; }

    /// <summary>The seconds it takes to catch up sideways, upwards and in depth; 0 follows at once.</summary>
    public Vector3 Damping { get; set; }

    /// <summary>Jumps to where the damping would take the camera.</summary>
    public void Snap() => Approach(Vector3.One);

    protected override void OnCreate() => Snap();

    // The first frame jumps, so that a scene does not open by gliding to what its scripts set at start.
    protected override void OnLateFrame()
    {
        Approach(_hasFramed ? new Vector3(Share(Damping.X), Share(Damping.Y), Share(Damping.Z)) : Vector3.One);
        _hasFramed = true;
    }

    private static float Share(float damping) =>
        damping <= 0 ? 1 : 1 - MathF.Pow(Remainder, Current.Clock.Delta / damping);

    private void Approach(Vector3 share)
    {
        if (Follow is not { IsDestroyed: false })
            return;

        var rotation = Object.Rotation;
        var aim = Follow.Position + Offset;
        if (Confine is { } ground)
            aim = aim with { X = Math.Clamp(aim.X, ground.X, ground.Right), Z = Math.Clamp(aim.Z, ground.Y, ground.Bottom) };
        if (Drop != 0 && Object.Get<Camera>() is { } lens)
            aim += Vector3.Transform(Vector3.UnitY, rotation) * (Drop / lens.PixelsPerUnit(CameraDistance));
        var way = aim - Object.Forward * CameraDistance - Object.Position;
        Object.Position += Vector3.Transform(Vector3.Transform(way, Quaternion.Conjugate(rotation)) * share, rotation);
    }
}
