namespace Driftport.Engine.Media;

/// <summary>Produces one raw wave, sample by sample.</summary>
internal struct Oscillator(Instrument instrument)
{
    private readonly Wave _wave = instrument.Wave;
    private readonly float _overtone = instrument.Overtone;
    private float _phase;
    private float _overtonePhase;
    private uint _noise = 0x9E3779B9;

    /// <param name="step">The share of a cycle that passes in one sample.</param>
    /// <param name="brightness">From 0 to 1: how much of a struck wave's overtone is left.</param>
    public float Next(float step, float brightness)
    {
        _phase = Wrap(_phase + step);
        switch (_wave)
        {
            case Wave.Triangle:
                return 4 * MathF.Abs(_phase - 0.5f) - 1;
            case Wave.Saw:
                return Saw(_phase, step);
            case Wave.Square:
                return Saw(_phase, step) - Saw(Wrap(_phase + 0.5f), step);
            case Wave.Noise:
                _noise ^= _noise << 13;
                _noise ^= _noise >> 17;
                _noise ^= _noise << 5;
                return (int)_noise / (float)int.MaxValue;
            case Wave.Struck:
                _overtonePhase = Wrap(_overtonePhase + step * _overtone);
                return MathF.Sin(MathF.Tau * _phase + 1.3f * brightness * MathF.Sin(MathF.Tau * _overtonePhase));
            default:
                return MathF.Sin(MathF.Tau * _phase);
        }
    }

    private static float Wrap(float phase) => phase - (int)phase;

    // The jump is rounded over two samples: a sharp one folds back into the audible range as a harsh whine.
    private static float Saw(float phase, float step)
    {
        var after = MathF.Max(0, 1 - phase / step);
        var before = MathF.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + after * after - before * before;
    }
}
