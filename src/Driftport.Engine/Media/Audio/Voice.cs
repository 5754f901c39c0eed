namespace Driftport.Engine.Media;

/// <summary>One clip being played. It waits, silent, until the clip has been rendered.</summary>
internal struct Voice(Task<AudioClip?> clip, bool isMusic)
{
    private const float FadePerFrame = 1 / (AudioMixer.CrossFadeSeconds * AudioClip.SampleRate);

    private float _level = isMusic ? 0 : 1;

    public Task<AudioClip?> Clip { get; } = clip;

    public bool IsMusic { get; } = isMusic;

    public bool IsFadingOut { get; set; }

    /// <summary>The index of the next sample.</summary>
    public int Position { get; private set; }

    /// <summary>Adds the next stretch to the output, and tells whether there is more to come.</summary>
    public bool MixInto(Span<float> output, float gain)
    {
        if (!Clip.IsCompletedSuccessfully)
            return !IsFadingOut && !Clip.IsCompleted;
        if (Clip.Result?.Samples is not { } samples)
            return false;

        var fade = IsFadingOut ? -FadePerFrame : FadePerFrame;
        for (var i = 0; i < output.Length; i += AudioClip.Channels)
        {
            _level = Math.Clamp(_level + fade, 0, 1);
            output[i] += samples[Position++] * _level * gain;
            output[i + 1] += samples[Position++] * _level * gain;
            if (Position < samples.Length)
                continue;
            if (!IsMusic)
                return false;

            Position = 0;
        }

        return _level > 0;
    }
}
