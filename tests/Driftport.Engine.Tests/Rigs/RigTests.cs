/*
 * Plays clips on rigs under a stepped clock and judges them by the clip on a track, by completion
 * tasks and by where named bones stand. Rigs come from NewRig, and Run moves time on in frames of
 * 0.02 s, so a span is rounded to whole frames. Failures swallowed during a frame surface when the
 * base class is disposed of. The last two tests go through the rigs folder, so a new build there
 * is checked without a new case here.
 */
using System.Numerics;
using Driftport.Engine.Drawing;
using Driftport.Engine.Rigs;
using Driftport.Engine.Scenes;

namespace Driftport.Engine.Tests.Rigs;

public sealed class RigTests : MotionFixture
{
    [Fact]
    public void AQueuedClipFollowsWhenTheFirstHasPlayedThroughAtItsSpeed()
    {
        var rig = NewRig();
        var attack = rig.Play(1, "Up/attack");
        attack.Speed = 2;
        var idle = rig.Queue(1, "Up/idle", loop: true);
        var completion = attack.Completion;
        var length = rig.Skeleton.Clip("Up/attack").Length;

        // Length is in clip time, so at speed 2 the clip lasts length / 2. This run stops about
        // two frames short of that and the next ends about two past it, which leaves room for
        // rounding.
        Run(length / 2 - 0.04f);
        Assert.Same(attack, rig.Playing(1));
        Assert.False(completion.IsCompleted);

        Run(0.08f);
        Assert.Same(idle, rig.Playing(1));
        Assert.True(completion.IsCompletedSuccessfully);
    }

    [Theory]
    [InlineData("replace")]
    [InlineData("clear")]
    [InlineData("destroy")]
    public void NobodyIsLeftWaitingForAClipThatIsCutShort(string how)
    {
        var rig = NewRig();
        // The second task belongs to a clip queued behind the first, so cutting the track short
        // has to settle the queue as well.
        Task[] waits = [rig.Play(0, "Down/out").Completion, rig.Queue(0, "Down/idle").Completion];
        Run(0.1f);

        if (how == "replace")
            rig.Play(0, "Down/move");
        else if (how == "clear")
            rig.Clear(0);
        else
            rig.Object.Destroy();

        Assert.All(waits, wait => Assert.True(wait.IsCompletedSuccessfully));
        Assert.Equal(how == "replace" ? "Down/move" : null, rig.Playing(0)?.Name);
    }

    [Fact]
    public void AClearedTrackEasesBackToRest()
    {
        var rig = NewRig();
        var rest = HeightOf(rig);
        rig.Play(1, "Up/slam");
        Run(0.66f);
        var top = HeightOf(rig);

        // Clearing starts a blend: 3 frames later the bone must be at least 0.2 from either end,
        // and after 10 more exactly at rest.
        rig.Clear(1);
        Run(0.06f);
        Assert.InRange(HeightOf(rig), rest + 0.2f, top - 0.2f);

        Run(0.2f);
        Assert.Equal(rest, HeightOf(rig));
    }

    [Fact]
    public void TheTracksMayBeSwapped()
    {
        var (usual, swapped) = (NewRig(), NewRig());
        usual.Play(0, "Down/move");
        usual.Play(1, "Up/swing");
        swapped.Play(1, "Down/move");
        swapped.Play(0, "Up/swing");
        // The result is compared without tolerance, so the track a clip plays on must not change
        // the summed pose at all.
        Run(0.3f);

        Assert.Equal(usual.BonePosition("bulletbirth"), swapped.BonePosition("bulletbirth"));
    }

    [Fact]
    public void BonesAreWhereTheCameraShowsThem()
    {
        var camera = new SceneObject { LocalPosition = new Vector3(0, 20, -24), LocalRotation = new Vector3(40, 0, 0) }
            .Add<Camera>();
        var rig = NewRig();
        rig.Object.LocalScale = new Vector3(2);
        var picture = Host.Pictures.Get(rig.Picture);
        var feet = camera.ToScreen(Vector3.Zero);
        // Screen units per art unit at the feet: the width of one world unit on screen, times the
        // rig's scale of 2, over the art units in a world unit.
        var zoom = (camera.ToScreen(Vector3.UnitX).X - feet.X) * 2 / Visual.ArtUnits;
        var expected = (picture.Muzzle!.Value - picture.Anchor) * zoom;

        Vector2 Muzzle() => camera.ToScreen(rig.BonePosition("bulletbirth")!.Value) - feet;
        Assert.InRange(Vector2.Distance(expected, Muzzle()), 0, 0.1f);
        rig.Mirrored = true;
        Assert.InRange(Vector2.Distance(expected with { X = -expected.X }, Muzzle()), 0, 0.1f);
        Assert.Null(rig.BonePosition("tail"));
    }

    [Fact]
    public void RigsIdleByThemselvesOutOfStepAndWithoutAllocating()
    {
        var (first, second) = (NewRig(), NewRig());
        Run(0.5f);
        Assert.Equal("Up/idle", first.Playing(1)?.Name);
        Assert.NotEqual(first.BonePosition("bulletbirth"), second.BonePosition("bulletbirth"));

        // Counted only after half a second of running, so first-time work is left out. The 4 s are
        // 200 frames, so 1000 bytes are too few for even one object per frame.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Run(4);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1000);
    }

    [Fact]
    public void TheFallenStayGoneEvenWhenTheirClipLoops()
    {
        var rig = NewRig();
        rig.Object.Detached = true;
        rig.Play(0, "Down/out", loop: true);
        Run(0.2f);
        Assert.True(Shows(canvas => rig.Object.DrawFlat(canvas, Paint.Plain)));

        // Takes the looping clip to 0.2 s into its second pass, the point at which the first pass
        // still showed something.
        Run(rig.Skeleton.Clip("Down/out").Length);
        Assert.False(Shows(canvas => rig.Object.DrawFlat(canvas, Paint.Plain)));
    }

    [Fact]
    public void EveryBuildHasWhatABattleAsksOfIt()
    {
        foreach (var build in NamesIn("rigs"))
        {
            var rig = NewRig(build);
            Assert.All(["height", "wound", "bulletbirth"], bone => Assert.NotNull(rig.BonePosition(bone)));
            Assert.All(["Up/attack", "Up/skill"], name => Assert.NotEmpty(rig.Skeleton.Clip(name).Events));
            Assert.Throws<ContentException>(() => rig.Play(0, "Up/juggle"));
            foreach (var clip in rig.Skeleton.Clips.Where(clip => clip.Events.Count > 0))
            {
                var blow = Assert.Single(clip.TimesOf("dmg"));
                // Max finds nothing to compare in a clip without a shoot event, so a clip with
                // events needs both kinds to pass.
                Assert.True(clip.TimesOf("shoot").Max() < blow && blow < clip.Length && clip.Length < 2, clip.Name);
            }
        }
    }

    [Fact]
    public void EveryClipThatIsNotHeldEndsAsItBegan()
    {
        foreach (var skeleton in NamesIn("rigs").Select(Skeleton.Get))
        {
            var puppet = new Puppet(skeleton, Host.Pictures.Get("units/hero-captain"));
            Vector2 MuzzleAt(Clip clip, float time)
            {
                // The puppet is reused, so the last sample's poses must be cleared first, and
                // Settle has to run before a position is read.
                Array.Clear(puppet.Poses);
                clip.AddTo(puppet.Poses, time, loop: false, weight: 1);
                puppet.Settle();
                return puppet.PositionOf(skeleton.IndexOf("bulletbirth"));
            }

            // With loop off, the time clip.Length must give the last pose; wrapping round to the
            // first would make the comparison meaningless.
            foreach (var clip in skeleton.Clips.Where(clip => !clip.HoldsEnd))
                Assert.True(Vector2.Distance(MuzzleAt(clip, 0), MuzzleAt(clip, clip.Length)) < 0.01f, clip.Name);
        }
    }

    private static Rig NewRig(string build = "biped") =>
        new SceneObject().Add(new Rig { Picture = "units/hero-captain", Build = build });

    private static float HeightOf(Rig rig) => rig.BonePosition("wound")!.Value.Y;
}
