namespace Driftport.Client.Scenes;

public abstract partial class Port
{
    private const float ReturnSeconds = 1;

    /// <summary>How much of the departure's last leg is seen before the scene fades.</summary>
    private const float FarewellSeconds = 0.3f;

    /// <summary>The docked ship leans back towards the camera, as it does on the world map.</summary>
    private static readonly Vector3 ShipTilt = new(40, 0, 0);

    public Rig StarShipmodel { get; private set; } = null!;

    /// <summary>Puts the player's current ship on the dock.</summary>
    public void RefreshShipPrefab()
    {
        foreach (var child in StarShip.Children.ToArray())
            child.Destroy();

        var ship = Game.Instance.CurrentShip().Config;
        var model = Director.Instantiate(ship.spine.Path!, StarShip);
        model.LocalPosition = Vector3.Zero;
        model.LocalRotation = ShipTilt;
        model.LocalScale = new Vector3(ship.Scale * (ship.ID is "10002" or "10003" ? 0.24f : 0.3f));
        model.GetInTree<HitBox>()?.Remove();
        StarShipmodel = model.GetInTree<Rig>()!;
        StarShipmodel.Mirrored = true;
        StarShip.Position = ShipPoint.Position;
    }

    /// <summary>The ship flies in and lands; then the camera goes to the middle of the port.</summary>
    public virtual async Task ShipEntryAnimation()
    {
        BeginFlight();
        await ShipGo2(EntryPoint, FlyPoint, MoveTime);
        await Frames.Delay((int)HangTime, Lifetime);
        await ShipGo2(FlyPoint, ShipPoint, FlyTime);
        RaiseDust();

        Game.SceneAnimation = false;
        Movie.SetYes(false);
        await composer.Follow!.MoveTo(Vector3.Zero, ReturnSeconds).Eased(Ease.SineInOut);
        NoHideUI();
    }

    /// <summary>The ship takes off. The screen stays hidden, since another scene follows.</summary>
    public async Task ShipExitAnimation()
    {
        BeginFlight();
        RaiseDust();
        await ShipGo2(ShipPoint, FlyPoint, FlyTime);
        await Frames.Delay((int)HangTime, Lifetime);
        ShipGo2(FlyPoint, ExitPoint, MoveTime).Forget();
        await Frames.Delay(FarewellSeconds, Lifetime);
        Game.SceneAnimation = false;
    }

    /// <summary>One leg of a flight.</summary>
    public async Task ShipGo2(SceneObject from, SceneObject to, float time)
    {
        Audio.Play("engine");
        StarShipmodel.Loop("Down/move", "Up/move");
        StarShip.Position = from.Position;
        await StarShip.MoveTo(to.Position, time).Eased(Ease.QuadOut);
        StarShipmodel.Loop("Down/idle", "Up/idle");
    }

    private void BeginFlight()
    {
        composer.Follow!.Position = ShipPoint.Position;
        composer.CameraDistance = cameraInputHandler.最大视距;
        Game.SceneAnimation = true;
        Movie.SetYes(true);
        HidePassMainUI();
    }

    private void RaiseDust() =>
        Director.Instantiate("effects/build-dust", position: ShipPoint.Position).LocalScale = new Vector3(1.4f);
}
