/*
 * Plays a video through a player to check its states and frames, and draws the clips in the videos
 * folder at their start, middle and end. The player is driven by Run within the fixture's scene,
 * or by calling Advance directly where it has no scene object.
 */
using Driftport.Engine.Drawing;
using Driftport.Engine.Media;
using Driftport.Engine.Scenes;

namespace Driftport.Engine.Tests.Media;

public sealed class VideoTests : MotionFixture
{
    [Fact]
    public void APlayerPreparesPlaysSeeksAndStaysOnItsLastFrame()
    {
        var player = new SceneObject().Add(new VideoPlayer { Video = "rewarded" });
        var ends = 0;
        player.Prepared += prepared => prepared.Play();
        player.Ended += _ => ends++;
        // With the game's clock stopped, the frames counted below show that video runs on unscaled
        // time.
        Host.Clock.Scale = 0;

        player.Prepare();
        Assert.False(player.IsPrepared || player.IsPlaying || player.FrameIndex == player.FrameCount - 1);

        Run(1.04f);
        // 30 frames in just over a second, so the 150 frames last 5 seconds.
        Assert.Equal((30, 150), (player.FrameIndex, player.FrameCount));

        player.Pause();
        Run(1);
        Assert.Equal(30, player.FrameIndex);

        player.Seek(player.Length - 0.2f);
        player.Play();
        Run(1);
        // The run goes 0.8 seconds past the end: the player stops on the last index, 149, and
        // announces the end once.
        Assert.Equal((149, false, 1), (player.FrameIndex, player.IsPlaying, ends));
    }

    [Fact]
    public void AMissingVideoIsAContentError()
    {
        var player = new VideoPlayer { Video = "lost" };
        player.Play();

        // Play accepts the missing name; the error comes with the first Advance.
        Assert.Equal("videos/lost.xml", Assert.Throws<ContentException>(() => player.Advance(0)).File);
    }

    [Fact]
    public void EveryVideoDrawsToItsEndAndCuesSoundsThatExist()
    {
        foreach (var name in NamesIn("videos"))
        {
            var clip = new VideoClip(name);
            Assert.All(clip.Cues, cue => Assert.True(Host.Audio.HasSound(cue.Sound) && cue.Time < clip.Length));
            // The full length is included because a finished player stays on its last frame, which
            // must still draw.
            foreach (var time in (float[])[0, clip.Length / 2, clip.Length])
                Assert.True(Shows(canvas => clip.Draw(canvas, new Rect(0, 0, 90, 160), time, Paint.Plain)), name);
        }
    }
}
