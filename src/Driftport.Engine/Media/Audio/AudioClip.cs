namespace Driftport.Engine.Media;

/// <summary>Rendered sound: left and right samples in turn, each between -1 and 1.</summary>
public sealed class AudioClip(float[] samples)
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    public float[] Samples { get; } = samples;

    public float Seconds => (float)Samples.Length / (SampleRate * Channels);
}
