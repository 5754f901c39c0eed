/*
 * Renders the library's sounds and music and checks their loudness, endings and loops, then tests
 * the pitch of single notes and the mixer's volumes and fades. Nothing is played aloud: Listen
 * pulls samples from the mixer, which also moves its playback on, and Peak reduces them to their
 * loudest value. The steps of the mixer test therefore build on each other and cannot be
 * reordered.
 */
using Driftport.Engine.Media;

namespace Driftport.Engine.Tests.Media;

public sealed class AudioTests
{
    public static TheoryData<string> Sounds => [.. ScoreLibrary.Keys(ScoreKind.Sound)];

    public static TheoryData<string> Pieces => [.. ScoreLibrary.Keys(ScoreKind.Music)];

    [Theory]
    [MemberData(nameof(Sounds))]
    public void ASoundIsAudibleUnclippedAndRingsOut(string key)
    {
        var clip = Synthesiser.Render(ScoreLibrary.Read(ScoreKind.Sound, key), ScoreKind.Sound);

        Assert.InRange(Peak(clip.Samples), 0.03f, 0.9f);
        // The last samples must be almost silent, as a sound cut off at a higher level would end
        // in a click.
        Assert.InRange(Peak(clip.Samples[^8..]), 0, 0.002f);
    }

    [Theory]
    [MemberData(nameof(Pieces))]
    public void MusicIsAudibleUnclippedAndLoopsInStep(string key)
    {
        var score = ScoreLibrary.Read(ScoreKind.Music, key);
        var clip = Synthesiser.Render(score, ScoreKind.Music);

        Assert.InRange(clip.Seconds, 30, 60);
        Assert.All(clip.Samples.Chunk(2 * AudioClip.SampleRate).SkipLast(1), s => Assert.InRange(Peak(s), 0.02f, 0.6f));
        // A remainder of 0 means that the track fits a whole number of times into the score: 16
        // beats fit into 64, while 24 would leave -8.
        Assert.All(score.Tracks, track => Assert.Equal(0, Math.IEEERemainder(score.Beats, track.Beats), 0.001));
    }

    [Theory]
    [InlineData("A4", 440)]
    [InlineData("C#5", 554)]
    [InlineData("Bb2", 117)]
    public void ANoteHasItsPitch(string name, int hertz)
    {
        var track = new Track(new Instrument { Sustain = 1 });
        track.Append(name);

        var second = NoteRenderer.Render(track.Instrument, track.Notes[0], 1)[..AudioClip.SampleRate];
        // Counts the upward zero crossings in one second, one for each period, so A4 must give
        // 440, give or take one.
        Assert.InRange(second.Zip(second.Skip(1)).Count(p => p is ( <= 0, > 0)), hertz - 1, hertz + 1);
    }

    [Fact]
    public void TheTwoVolumesAreSeparateAndMusicFadesOut()
    {
        var mixer = new AudioMixer();
        mixer.PlayMusic("battle");
        mixer.ConnectDevice();
        WaitForSound(mixer);

        mixer.SetVolume("BGM", Decibels.Silent);
        Assert.Equal(0, Listen(mixer, 0.5f));
        // The music is silenced by now, so whatever is heard next must be the click.
        mixer.Play("click");
        WaitForSound(mixer);

        mixer.SetVolume("SE", Decibels.Silent);
        mixer.Play("click");
        Assert.Equal(0, Listen(mixer, 1));

        mixer.SetVolume("BGM", 0);
        Listen(mixer, 35);
        mixer.PlayMusic(null);
        // The music still sounds while it fades, so the peak over the fade is above zero; only the
        // half second after it must be silent.
        Assert.True(Listen(mixer, AudioMixer.CrossFadeSeconds + 0.1f) > 0.05f, "The music did not loop.");
        Assert.Equal(0, Listen(mixer, 0.5f));
    }

    /// <summary>
    /// The sound starts after an unknown delay, so this polls for up to a minute, and each poll
    /// uses up 0.05 seconds of the mix.
    /// </summary>
    private static void WaitForSound(AudioMixer mixer) =>
        Assert.True(SpinWait.SpinUntil(() => Listen(mixer, 0.05f) > 0, TimeSpan.FromMinutes(1)));

    private static float Listen(AudioMixer mixer, float seconds)
    {
        var samples = new float[(int)(seconds * AudioClip.SampleRate) * AudioClip.Channels];
        mixer.Mix(samples);
        return Peak(samples);
    }

    private static float Peak(float[] samples) => samples.Aggregate(0f, (peak, s) => MathF.Max(peak, MathF.Abs(s)));
}
