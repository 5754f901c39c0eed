/*
 * Checks how the camera maps between world and screen, follows its target, picks boxes and orders
 * what it draws. The scenes start with the Rig markup, to which a test appends its own objects,
 * and the camera under test is the one the director reports. Drawing is judged by the notes and
 * positions that probes record, so notes from opening a scene are cleared before Draw.
 */
using System.Numerics;
using Driftport.Engine.Scenes;
using Driftport.Engine.UI;

namespace Driftport.Engine.Tests.Scenes;

public sealed class CameraTests : SceneTestBase
{
    private const string Rig = """
        <Object rotation="40 0 0"><Camera /><CameraRig follow="Focus" cameraDistance="30" damping="1" /></Object>
        <Object name="Focus" />
        """;

    private Camera Camera => Director.Camera!;

    [Fact]
    public void RaysUndoTheProjectionAndATallerScreenKeepsItsWidth()
    {
        Scenes.Open(Rig);
        var point = new Vector3(2, 0, 3);
        var seen = Camera.ToScreen(point);
        // The point lies right of and beyond the focus, and screen Y grows downwards, so it shows
        // right of and above the middle.
        Assert.True(seen is { X: > 360, Y: < 640 });
        Assert.Equal(0, Vector3.Distance(point, Camera.RayThrough(seen).MeetLevel()!.Value), 0.001);
        Assert.Null(Camera.RayThrough(seen).MeetLevel(100));

        Scenes.Host.Screen.Resize(720, 1600);

        // The 320 units of added height are shared between top and bottom, so the point moves down
        // by 160 and keeps its X.
        Assert.Equal(0, Vector2.Distance(seen + new Vector2(0, 160), Camera.ToScreen(point)), 0.01);
    }

    [Theory]
    [InlineData(5)]
    [InlineData(60)]
    public void TheRigCatchesUpInItsDampingTimeAtAnyFrameRate(int frames)
    {
        Scenes.Open(Rig);
        Scenes.Step();
        Director.Find("Focus")!.Position = new Vector3(10, 0, 0);

        Scenes.Step(frames, 1f / frames);

        // One second passes in total, equal to the damping, and 1% of the way is left. At 5 frames
        // each step leaves 0.01^0.2, about 0.398 of the gap, and 0.398^5 is 0.01.
        Assert.Equal(9.9, Camera.Object.Position.X, 0.001);
    }

    [Fact]
    public void APickTakesTheNearestBoxOfTheLayersAsked()
    {
        Scenes.Open(Rig + """
            <Object name="ground" layer="Ground"><HitBox size="50 0 50" /></Object>
            <Object name="wall" layer="Building" rotation="0 90 0" scale="2"><HitBox size="0.2 1 2" /></Object>
            <Object name="off" layer="Building" active="false"><HitBox size="9" /></Object>
            """);
        string? Pick(float x, params string[] layers) =>
            Camera.Pick(Camera.ToScreen(new Vector3(x, 0, 0)), layers)?.Object.Name;

        // Turned by 90 degrees and doubled, the wall's depth of 2 reaches from -2 to 2 along X, so
        // 1.8 hits it and 2.2 misses. The inactive box would cover both points.
        Assert.Equal("wall", Pick(1.8f, "Ground", "Building"));
        Assert.Equal("ground", Pick(1.8f, "Ground"));
        Assert.Equal("ground", Pick(2.2f));
        Assert.Null(Pick(2.2f, "Building"));
    }

    [Fact]
    public void TheWorldIsDrawnBackToFrontWithoutWhatCannotBeSeen()
    {
        Scenes.Open(Rig + """
            <Object name="top" at="0 4"><Probe sortingOrder="1" /></Object>
            <Object name="near" at="1 -2"><Probe /></Object>
            <Object name="jumping" at="0 4 -1"><Probe /></Object>
            <Object name="far" at="0 2"><Probe /></Object>
            <Object name="flat" at="0 -3"><Probe stance="Flat" /></Object>
            <Object name="aside" at="40 0"><Probe /></Object>
            <Object name="behind" at="0 -90"><Probe /></Object>
            <Object name="faded"><Probe fade="1" /></Object>
            <Object name="model"><Probe /></Object>
            """);
        Director.Find("model")!.Detached = true;
        Probe.Notes.Clear();

        Scenes.Host.Draw();

        // Flat probes come first, then sortingOrder decides, then ground depth from far to near.
        // Height does not count: jumping is nearer to the tilted camera than near, yet is drawn
        // before it. Distinct ignores repeated drawing, so this checks order and not number.
        Assert.Equal("flat.draw far.draw jumping.draw near.draw top.draw", string.Join(' ', Probe.Notes.Distinct()));
        Assert.Equal(Camera.ToScreen(new Vector3(1, 0, -2)), ProbeOf("near").DrawnAt);
    }

    [Fact]
    public void AnObjectInASceneLayerIsDrawnOnceByItWhereTheCameraShowsIt()
    {
        Scenes.Open(Rig + """<Object name="number" at="1 0 2"><Probe /></Object>""");
        var layer = new SceneLayer { Position = new Vector2(50, 70) };
        Scenes.Host.Stage.Root.Add(new Component()).Add(layer);
        layer.Add(Director.Find("number")!);
        Probe.Notes.Clear();

        Scenes.Host.Draw();

        // Compared without Distinct, so a second drawing by the world itself would fail. The
        // layer's own offset of 50, 70 must not shift the object either.
        Assert.Equal("number.draw", Probe.TakeNotes());
        Assert.Equal(Camera.ToScreen(new Vector3(1, 0, 2)), ProbeOf("number").DrawnAt);
    }
}
