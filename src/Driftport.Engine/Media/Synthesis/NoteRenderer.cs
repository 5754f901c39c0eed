/*
 * Renders a note in one pass over a mono buffer. For each block, Render asks Frequency, Smoothing
 * and Envelope for the pitch, filter strengths and level, then sends each sample through one or
 * two oscillators, two low-pass stages and a high-pass. The state of filters and envelope lives in
 * locals, so each call starts from silence and equal arguments give equal tones.
 */
namespace Driftport.Engine.Media;

/// <summary>Turns one note into mono samples: oscillators, then filters, then the envelope.</summary>
internal static class NoteRenderer
{
    private const float SecondsPerSample = 1f / AudioClip.SampleRate;
    private const float VibratoHertz = 5.5f;
    private const float ThumpSeconds = 0.025f;

    // Pitch, filter and envelope move slowly, so they are worked out once for this many samples.
    private const int Block = 16;

    public static float[] Render(Instrument instrument, Note note, float seconds)
    {
        // The buffer outlasts the held time by the release, so that the fade can finish: 0.5 s
        // held and 0.05 s of release make about 24255 samples.
        var samples = new float[(int)((seconds + instrument.Release) * AudioClip.SampleRate)];
        Oscillator first = new(instrument), second = new(instrument);
        var detune = MathF.Pow(2, instrument.Detune / 1200);
        var lowCut = Smoothing(instrument.LowCut);
        float once = 0, twice = 0, rumble = 0, level = 0;

        for (var start = 0; start < samples.Length; start += Block)
        {
            var time = start * SecondsPerSample;
            var progress = MathF.Min(1, time / seconds);
            var step = Frequency(instrument, float.Lerp(note.From, note.To, progress), time) * SecondsPerSample;
            var cutoff = Smoothing(instrument.Cutoff * MathF.Pow(instrument.Sweep, progress));
            var brightness = MathF.Exp(-2 * time / instrument.Decay);
            // The level climbs evenly to the envelope's value at the end of the block, since a
            // jump between blocks would click. Time is thus above zero here, and an attack of 0
            // gives 1 instead of 0/0.
            var slope = (Envelope(instrument, time + Block * SecondsPerSample, seconds) - level) / Block;

            foreach (ref var sample in samples.AsSpan(start, Math.Min(Block, samples.Length - start)))
            {
                var raw = first.Next(step, brightness);
                if (instrument.Detune != 0)
                    raw = 0.6f * raw + 0.4f * second.Next(step * detune, brightness);

                once += cutoff * (raw - once);
                twice += cutoff * (once - twice);
                // Follows only the slowest part of the tone; subtracting it is what makes the
                // high-pass.
                rumble += lowCut * (twice - rumble);
                level += slope;
                sample = (twice - rumble) * level * instrument.Volume;
            }
        }

        return samples;
    }

    /// <summary>
    /// The share of the gap to its input that a filter closes per sample: about 0.51 for 5000 Hz.
    /// </summary>
    private static float Smoothing(float hertz) => 1 - MathF.Exp(-MathF.Tau * hertz * SecondsPerSample);

    private static float Frequency(Instrument instrument, float pitch, float time)
    {
        // The vibrato grows to its full depth over the first quarter of a second.
        var vibrato = instrument.Vibrato * MathF.Min(1, time * 4) * MathF.Sin(MathF.Tau * VibratoHertz * time);
        var thump = instrument.Thump * MathF.Exp(-time / ThumpSeconds);
        return 440 * MathF.Pow(2, (pitch + vibrato + thump) / 12);
    }

    private static float Envelope(Instrument instrument, float time, float heldSeconds)
    {
        var attack = MathF.Min(1, time / instrument.Attack);
        var decay = float.Lerp(instrument.Sustain, 1, MathF.Exp(-time / instrument.Decay));
        var release = Math.Clamp(1 - (time - heldSeconds) / instrument.Release, 0, 1);
        return attack * decay * release * release;
    }
}
