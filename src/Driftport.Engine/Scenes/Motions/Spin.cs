using System.Numerics;

namespace Driftport.Engine.Scenes;

/// <summary>Turns an object steadily: about z for a standing picture, about y for a flat one.</summary>
public sealed class Spin : Script
{
    /// <summary>Degrees a second about each axis.</summary>
    public Vector3 Speed { get; set; } = new(0, 0, 30);

    protected override void OnFrame()
    {
        var turned = Object.LocalRotation + Speed * Current.Clock.Delta;
        Object.LocalRotation = new Vector3(turned.X % 360, turned.Y % 360, turned.Z % 360);
    }
}
