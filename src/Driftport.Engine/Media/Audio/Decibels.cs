namespace Driftport.Engine.Media;

/// <summary>Volumes on the logarithmic scale, where 0 leaves a sound as it is.</summary>
public static class Decibels
{
    public const float Silent = -80;

    internal static float ToGain(float decibels) => decibels <= Silent ? 0 : MathF.Pow(10, decibels / 20);
}
