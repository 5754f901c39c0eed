using System.Runtime.InteropServices;

namespace Driftport.Engine.Media;

/// <summary>Plays sounds and music by key. The game calls it on the frame thread, a device on its own.</summary>
public sealed class AudioMixer
{
    /// <summary>The volume parameter of sounds.</summary>
    public const string SoundVolume = "SE";

    /// <summary>The volume parameter of music.</summary>
    public const string MusicVolume = "BGM";

    internal const float CrossFadeSeconds = 1.2f;

    private const int MaxVoices = 24;

    // Ten units that strike in the same frame should sound like one strike, not like one ten times as loud.
    private const int RepeatGapSamples = AudioClip.SampleRate * AudioClip.Channels / 25;

    private readonly Dictionary<string, float> _volumes = new() { [SoundVolume] = 0, [MusicVolume] = 0 };
    private readonly ScoreLibrary _scores = new();
    private readonly List<Voice> _voices = new(MaxVoices);
    private readonly Lock _lock = new();
    private bool _hasDevice;

    /// <summary>Whether buttons and windows make their sounds.</summary>
    public bool InterfaceSounds { get; set; } = true;

    /// <summary>The key of the music that is playing or fading in.</summary>
    public string? CurrentMusic { get; private set; }

    public bool HasSound(string key) => _scores.Contains(ScoreKind.Sound, key);

    /// <summary>The value in decibels of the parameter "SE" or "BGM".</summary>
    public float GetVolume(string parameter) => _volumes[parameter];

    /// <summary>Sets the parameter "SE" or "BGM": 0 dB is on and -80 dB is off.</summary>
    public void SetVolume(string parameter, float decibels)
    {
        if (!_volumes.ContainsKey(parameter))
            throw new ArgumentException($"The mixer has no parameter \"{parameter}\".", nameof(parameter));

        lock (_lock)
            _volumes[parameter] = decibels;
    }

    /// <summary>Plays a sound once.</summary>
    public void Play(string key)
    {
        if (!_scores.Check(ScoreKind.Sound, key) || !_hasDevice)
            return;

        var clip = _scores.Sound(key);
        lock (_lock)
        {
            foreach (var voice in _voices)
            {
                if (voice.Clip == clip && voice.Position < RepeatGapSamples)
                    return;
            }

            if (_voices.Count < MaxVoices)
                _voices.Add(new Voice(clip, isMusic: false));
        }
    }

    /// <summary>Plays a sound once, unless <see cref="InterfaceSounds"/> is off.</summary>
    public void PlayInterface(string key)
    {
        if (InterfaceSounds)
            Play(key);
    }

    /// <summary>Cross-fades to a looping piece, or to silence for null. The current piece just plays on.</summary>
    public void PlayMusic(string? key)
    {
        if (key == CurrentMusic || (key is not null && !_scores.Check(ScoreKind.Music, key)))
            return;

        CurrentMusic = key;
        if (_hasDevice)
            FadeToCurrentMusic();
    }

    /// <summary>Says that a device will call <see cref="Mix"/>. Until then nothing is rendered.</summary>
    public void ConnectDevice()
    {
        _hasDevice = true;
        _scores.PrepareSounds();
        FadeToCurrentMusic();
    }

    /// <summary>Fills a device's buffer with the next samples, laid out as in an <see cref="AudioClip"/>.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (_lock)
        {
            var soundGain = Decibels.ToGain(_volumes[SoundVolume]);
            var musicGain = Decibels.ToGain(_volumes[MusicVolume]);
            for (var i = _voices.Count - 1; i >= 0; i--)
            {
                ref var voice = ref CollectionsMarshal.AsSpan(_voices)[i];
                if (!voice.MixInto(output, voice.IsMusic ? musicGain : soundGain))
                    _voices.RemoveAt(i);
            }
        }

        // A busy battle is squeezed gently instead of being cut off at full scale.
        foreach (ref var sample in output)
            sample = MathF.Tanh(sample);
    }

    private void FadeToCurrentMusic()
    {
        lock (_lock)
        {
            foreach (ref var voice in CollectionsMarshal.AsSpan(_voices))
                voice.IsFadingOut = voice.IsMusic;

            if (CurrentMusic is not null)
                _voices.Add(new Voice(_scores.Music(CurrentMusic), isMusic: true));
        }
    }
}
