/*
 * Sends raw presses, moves, releases and wheel turns to the base, and checks how the camera
 * answers and which presses count as taps. xUnit creates the class anew for each test case, so
 * `_game` starts fresh each time and Dispose ends it. `Distance` and `Target` read the camera's
 * live state, so a value needed for comparison, such as the damping, is copied before the first
 * input. The limits come from the handler's own fields, so the tests follow a change of those
 * settings.
 */
namespace Driftport.Journeys.Base;

public sealed class TouchCameraTests : IDisposable
{
    /// <summary>A spot of the fourth stage's square.</summary>
    private static readonly Vector2 Square = new(360, 760);

    private readonly GameDriver _game = GameDriver.Start(Saves.MidGame());

    private static Pass Pass => Game.Instance.Pass!;

    private static CameraInputHandler Handler => Pass.cameraInputHandler;

    private static float Distance => Pass.composer.CameraDistance;

    private static Vector3 Target => Pass.composer.Follow!.Position;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheGroundStaysUnderADraggingFingerAsFarAsTheBounds()
    {
        var damping = Pass.composer.Damping;
        // The point of the ground under the finger at the start. After the drag it is projected
        // back to the screen and must lie within one unit of the finger's new place.
        var held = Director.Camera!.RayThrough(Square).MeetLevel()!.Value;
        var end = Square + new Vector2(120, -90);

        Send(InputKind.Press, Square);
        Send(InputKind.Move, Square);
        Send(InputKind.Move, end);
        Assert.InRange(Vector2.Distance(end, MathUtils.WorldToCanvasPosition(held)), 0, 1);
        Assert.True(Pass.Buildings[0].HudInfo.Visible);

        // Far more than the base is wide, so the camera has to stop exactly at its bound.
        Send(InputKind.Move, Square + new Vector2(5000, 0));
        Send(InputKind.Release, end);
        Assert.Equal(Handler.bounds.X, Target.X);
        // Whatever the drag does to the damping, the release must put it back. The buildings'
        // names likewise show only during the drag.
        Assert.Equal(damping, Pass.composer.Damping);
        Assert.False(Pass.Buildings[0].HudInfo.Visible);
    }

    [Fact]
    public void PinchAndWheelZoomWithinTheLimits()
    {
        Send(InputKind.Press, Square);
        Send(InputKind.Press, Square, finger: 1);
        (float Apart, float Distance)[] steps =
        [
            (100, Handler.常规视距), (110, Handler.常规视距 / 1.1f), (0, Handler.常规视距 / 1.1f),
            (300, Handler.最小视距), (10, Handler.最大视距),
        ];
        // Both fingers start on one spot, so the first gap of 100 has nothing to be compared with
        // and leaves the distance alone. From 100 to 110 the distance is divided by 1.1. A gap of
        // 0 gives no usable ratio and changes nothing, and the last two steps run into the limits.
        foreach (var (apart, distance) in steps)
        {
            Send(InputKind.Move, Square + new Vector2(apart, 0), finger: 1);
            Assert.Equal(distance, Distance, 0.001f);
        }

        Send(InputKind.Release, Square, finger: 1);
        Send(InputKind.Release, Square);
        TurnWheel(1);
        // The pinch ended at the farthest distance, so a single notch must land clearly between
        // the limits, while 99 stop at the nearest.
        Assert.InRange(Distance, Handler.最小视距 + 1, Handler.最大视距 - 1);
        TurnWheel(99);
        Assert.Equal(Handler.最小视距, Distance);
    }

    [Theory]
    [InlineData(3.9f, true)]
    [InlineData(4, false)]
    public void OnlyAShortPressTapsABuilding(float travel, bool isTap)
    {
        var point = MathUtils.WorldToCanvasPosition(Pass.Buildings[0].Object.Position);
        // A whole starting point keeps float rounding out of the travel, which matters as 3.9 is
        // still a tap and 4 no longer is.
        point = Vector2.Round(point);

        Send(InputKind.Press, point);
        Send(InputKind.Release, point + new Vector2(travel, 0));

        Assert.Equal(isTap ? "Building" : "no", Pass.UI.m_mainfunction.Page);
        // A tap also brings the camera to its focus distance, so an unchanged distance shows that
        // the press was ignored.
        Assert.Equal(isTap ? Handler.聚焦视距 : Handler.常规视距, Distance);
    }

    /// <summary>The camera carries the building's plate along, under the pointer, but a drag is still no tap.</summary>
    [Theory]
    [InlineData(false, 100, 1, "no")]
    [InlineData(true, 100, 1, "no")]
    [InlineData(true, 100, 0.07f, "no")]
    [InlineData(true, 4, 0.07f, "no")]
    [InlineData(true, 3.9f, 0.07f, "ChoiceHero")]
    public void ADragFromABuildingOpensNothing(bool onPlate, float travel, float seconds, string page)
    {
        var building = Pass.Buildings[0];
        var start = Vector2.Round(onPlate
            ? building.Hud.m_Btn_IdleHero.ScreenBounds.Center
            : MathUtils.WorldToCanvasPosition(building.Object.Position));

        _game.Drag(start, start + new Vector2(travel, 0), seconds);
        _game.Settle();

        Assert.Equal(page, Pass.UI.m_mainfunction.Page);
    }

    /// <summary>Out and back, the camera returns the building and its plate under the pointer; still no tap.</summary>
    [Theory]
    [InlineData(false, false, 120, "no")]
    [InlineData(false, true, 120, "no")]
    [InlineData(true, false, 120, "no")]
    [InlineData(true, true, 120, "no")]
    [InlineData(false, true, 3.9f, "Building")]
    [InlineData(true, true, 3.9f, "ChoiceHero")]
    public void APressThatStraysATapsReachAndComesBackOpensNothing(
        bool onPlate, bool heldStill, float travel, string page)
    {
        var building = Pass.Buildings[0];
        var start = Vector2.Round(onPlate
            ? building.Hud.m_Btn_IdleHero.ScreenBounds.Center
            : MathUtils.WorldToCanvasPosition(building.Object.Position));
        // With the camera held, the building stays where it was pressed, so it cannot be the
        // camera's movement that prevents the tap.
        Handler.NoMove = heldStill;

        // Press and release share one point, so only the farthest travel in between can tell this
        // from a tap: 120 is a drag, 3.9 still a tap.
        _game.DragOutAndBack(start, start + new Vector2(travel, 0), 40);
        _game.Settle();

        Assert.Equal(page, Pass.UI.m_mainfunction.Page);
    }

    [Fact]
    public void ALockHoldsTheCameraAndLeavesNoDragBehind()
    {
        var building = Pass.Buildings[2];
        var damping = Pass.composer.Damping;
        Send(InputKind.Press, Square);
        Send(InputKind.Move, Square);

        // The lock comes while the finger is down and a drag has begun. The rest of that drag and
        // the wheel must then change neither target nor distance.
        Pass.LockCameraAtBuilding(building);
        Send(InputKind.Move, Square + new Vector2(80, 0));
        Send(InputKind.Release, Square + new Vector2(80, 0));
        TurnWheel(1);

        Assert.Equal((building.Object.Position, Handler.聚焦视距), (Target, Distance));
        // The interrupted drag must still give back the damping it found.
        Assert.Equal(damping, Pass.composer.Damping);
    }

    private void Send(InputKind kind, Vector2 at, int finger = 0) => _game.Send(new InputEvent(kind, at, finger));

    /// <summary>
    /// Positive notches bring the camera nearer.
    /// </summary>
    private void TurnWheel(float notches) =>
        _game.Send(new InputEvent(InputKind.Wheel, Square, Wheel: new Vector2(0, notches)));
}
