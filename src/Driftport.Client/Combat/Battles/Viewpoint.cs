namespace Driftport.Client.Combat;

/// <summary>A way to frame the field. The camera glides to the one that is active.</summary>
public sealed class Viewpoint : Script
{
    public CameraRig Rig { get; set; } = null!;

    public float Distance { get; set; }

    /// <summary>How far beyond its object the middle of the screen lies.</summary>
    public float LookAhead { get; set; }

    public float FieldOfView { get; set; } = 20;

    protected override void OnFrame()
    {
        (Rig.Follow, Rig.Offset, Rig.CameraDistance) = (Object, new Vector3(0, 0, LookAhead), Distance);
        Game.Instance.mainCamera.FieldOfView = FieldOfView;
    }
}
