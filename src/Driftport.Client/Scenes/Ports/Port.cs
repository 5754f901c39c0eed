namespace Driftport.Client.Scenes;

/// <summary>What a stage and the casino share: buildings under a touch camera, and the ship at its dock.</summary>
public abstract partial class Port : Script
{
    public CameraRig composer = null!;
    public CameraInputHandler cameraInputHandler = null!;

    /// <summary>The income panel is open.</summary>
    public bool Income2_Open;

    /// <summary>Holds the ship's model.</summary>
    public SceneObject StarShip = null!;

    /// <summary>The dock.</summary>
    public SceneObject ShipPoint = null!;

    /// <summary>Where both flights turn.</summary>
    public SceneObject FlyPoint = null!;

    public SceneObject ExitPoint = null!;
    public SceneObject EntryPoint = null!;

    /// <summary>Seconds between the turning point and the dock.</summary>
    public float FlyTime;

    /// <summary>Seconds between the turning point and the edge of the view.</summary>
    public float MoveTime;

    /// <summary>Seconds at the turning point; only whole ones count.</summary>
    public float HangTime;

    public void LookAtBuilding(Building building) => cameraInputHandler.Focus(building.Object.Position);

    /// <summary>Holds the camera on a building until the hub releases it.</summary>
    public void LockCameraAtBuilding(Building building)
    {
        LookAtBuilding(building);
        cameraInputHandler.NoMove = true;
    }
}
