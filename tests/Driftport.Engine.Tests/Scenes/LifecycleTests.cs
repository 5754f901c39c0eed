/*
 * Follows scripts from creation to destruction through the notes that probes write into one shared
 * list. A test opens a scene, steps the host and takes the notes, which empties the list, so the
 * next expectation covers just what happened since. Order matters in these strings: a stage runs
 * through the whole scene before the next stage begins.
 */
namespace Driftport.Engine.Tests.Scenes;

public sealed class LifecycleTests : SceneTestBase
{
    [Fact]
    public void ScriptsRunInDocumentOrderAndCanFindLaterOnesAtCreation()
    {
        Scenes.Open("<Object name='a'><Probe/><Object name='b'><Probe/></Object></Object>"
            + "<Object name='c'><Probe/></Object>");
        Scenes.Step();

        Assert.Equal(
            "a.create b.create c.create a.start b.start c.start a.frame b.frame c.frame a.late b.late c.late",
            Probe.TakeNotes());
        // The probe looked up the last one while it was being created itself, before c had its own
        // turn, so objects must be findable before any script is created.
        Assert.Same(ProbeOf("c"), ProbeOf("a").LastSeenAtCreation);
    }

    [Fact]
    public void AHeldSceneWaitsAndThenReplacesAllButKeptObjects()
    {
        Scenes.Open("<Object name='old'><Probe/></Object><Object name='kept' kept='true'/>");
        Scenes.Scene("Next", "<Object name='new'><Probe/></Object>");
        var lifetime = ProbeOf("old").Lifetime;
        var load = Director.Load("Next");
        Scenes.Step();
        // The load is held until Activate. Taking the notes here also drops those of old's first
        // frame, so the next expectation can begin with its destruction.
        Assert.DoesNotContain("new", Probe.TakeNotes());

        load.Activate();
        Scenes.Step();

        Assert.Equal("old.destroy new.create new.start new.frame new.late", Probe.TakeNotes());
        Assert.Equal(["kept", "new"], Director.Roots.Select(root => root.Name));
        Assert.Equal("Next", Director.SceneName);
        Assert.True(lifetime.IsCancellationRequested);
    }

    [Fact]
    public void InactiveObjectsAreNeitherCreatedNorFoundUntilActivated()
    {
        Scenes.Open("<Object active='false'><Object name='a'><Probe enabled='false'/></Object></Object>");
        Scenes.Step();
        Assert.Null(Director.Find<Probe>());

        // Activation creates the probe, but it is disabled, so its start waits until it is
        // enabled.
        Director.Roots[0].Active = true;
        Scenes.Step();
        Assert.Equal("a.create", Probe.TakeNotes());

        ProbeOf("a").Enabled = true;
        Scenes.Step();
        Assert.Equal("a.start a.frame a.late", Probe.TakeNotes());
    }

    [Theory]
    [InlineData("create")]
    [InlineData("frame")]
    [InlineData("draw")]
    public void AFailingScriptIsReportedAndTheOthersCarryOn(string step)
    {
        Scenes.Open($"<Object at='0 -20'><Camera/></Object><Object><Probe failsAt='{step}'/></Object>"
            + "<Object name='b'><Probe/></Object>");
        Scenes.Step();
        Scenes.Host.Draw();

        // The probe throws with the step's name as its message, so this shows that the reported
        // failure is the one provoked.
        Assert.Equal(step, Scenes.Failures[0].Message);
        Assert.Contains($"b.{step}", Probe.Notes);
    }
}
