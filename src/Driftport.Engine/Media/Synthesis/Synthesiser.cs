/*
 * Render converts beats to frames, mixes all tracks into one stereo buffer and gathers what they
 * send to the echo in a mono one. The echoes are added only after the last track, and the loudness
 * is set last because it measures the finished mix. Both buffers are circular: AddTrack and Add
 * wrap whatever passes the end. Music relies on that for its loop, while a sound gets extra frames
 * for its tail.
 */
namespace Driftport.Engine.Media;

/// <summary>Renders a score to a clip: places the notes, adds the echo and sets the loudness.</summary>
internal static class Synthesiser
{
    private const int Echoes = 4;
    private const float EchoFalloff = 0.42f;
    private const int LoudnessWindow = AudioClip.SampleRate / 10 * AudioClip.Channels;

    public static AudioClip Render(Score score, ScoreKind kind)
    {
        // At tempo 120 a beat is 22050 frames. The value stays a double, so that positions late in
        // a long piece remain accurate.
        var framesPerBeat = 60.0 / score.Tempo * AudioClip.SampleRate;
        var echoFrames = (int)(score.EchoBeats * framesPerBeat);
        var frames = (int)(score.Beats * framesPerBeat);
        if (kind == ScoreKind.Sound)
            frames += score.Tracks.Max(track => TailFrames(track.Instrument, echoFrames));

        var samples = new float[frames * AudioClip.Channels];
        var echoed = new float[frames];
        foreach (var track in score.Tracks)
        {
            // In music a short track, such as a bar of drums, repeats under the longest.
            var passes = kind == ScoreKind.Music ? (int)MathF.Round(score.Beats / track.Beats) : 1;
            AddTrack(samples, echoed, track, passes, framesPerBeat * track.Instrument.Step);
        }

        // The gains are 1, 0.42, 0.18 and 0.07, and the echoes alternate sides, starting on the
        // left.
        for (var echo = 1; echo <= Echoes; echo++)
            Add(samples, echoed, echo * echoFrames, MathF.Pow(EchoFalloff, echo - 1), echo % 2 == 0 ? 0.6f : -0.6f);

        SetLoudness(samples, score.Loudness);
        return new AudioClip(samples);
    }

    /// <summary>
    /// With the default echo time at tempo 60, an echo is 4851 frames, so four of them add 19404 to
    /// the release.
    /// </summary>
    private static int TailFrames(Instrument instrument, int echoFrames) =>
        (int)(instrument.Release * AudioClip.SampleRate) + (instrument.Echo > 0 ? Echoes * echoFrames : 0);

    private static void AddTrack(float[] samples, float[] echoed, Track track, int passes, double framesPerStep)
    {
        var instrument = track.Instrument;
        // Notes that differ only in their start sound the same, so each distinct one is rendered
        // once and then added wherever it occurs.
        foreach (var alike in track.Notes.GroupBy(note => note with { Start = 0 }))
        {
            var seconds = (float)(alike.Key.Length * framesPerStep / AudioClip.SampleRate);
            var tone = NoteRenderer.Render(instrument, alike.Key, seconds);
            // In a track of 16 steps, a note at step 4 lands on step 36 in the third pass. Each
            // start is computed from its step, so truncation does not add up.
            var steps = Enumerable.Range(0, passes).SelectMany(_ => alike, (n, note) => n * track.Steps + note.Start);
            foreach (var start in steps.Select(step => (int)(step * framesPerStep)))
            {
                Add(samples, tone, start, 1, instrument.Pan);
                for (var i = 0; instrument.Echo > 0 && i < tone.Length; i++)
                    echoed[(start + i) % echoed.Length] += tone[i] * instrument.Echo;
            }
        }
    }

    // What rings past the end comes in at the start, which makes a loop seamless.
    private static void Add(float[] samples, float[] tone, int startFrame, float gain, float pan)
    {
        // The squares of both sides add up to the square of the gain, which keeps the power equal
        // across the pan: the centre gives each side 0.71. A pan outside -1 to 1 would give NaN.
        var left = gain * MathF.Sqrt((1 - pan) / 2);
        var right = gain * MathF.Sqrt((1 + pan) / 2);
        var at = startFrame * AudioClip.Channels % samples.Length;
        foreach (var sample in tone)
        {
            samples[at++] += sample * left;
            samples[at++] += sample * right;
            // Both the offset and the length are even, so a pair never straddles the end and this
            // test cannot miss it.
            if (at == samples.Length)
                at = 0;
        }
    }

    private static void SetLoudness(float[] samples, float decibels)
    {
        float energy = 0, loudest = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            // The sum restarts every tenth of a second, and the largest one marks the loudest
            // window.
            energy = (i % LoudnessWindow == 0 ? 0 : energy) + samples[i] * samples[i];
            loudest = MathF.Max(loudest, energy);
        }

        // Divides the target by the window's RMS: -22 dB is 0.079, so an RMS of 0.2 gives a gain
        // of 0.4. Silence gets 0, which avoids dividing by zero.
        var gain = loudest > 0 ? Decibels.ToGain(decibels) / MathF.Sqrt(loudest / LoudnessWindow) : 0;
        foreach (ref var sample in samples.AsSpan())
            sample *= gain;
    }
}
