namespace Driftport.Engine.Media;

/// <summary>The raw tone of an instrument, before its envelope and filter.</summary>
internal enum Wave
{
    Sine,
    Triangle,
    Saw,
    Square,
    Noise,

    /// <summary>A sine bent by a second one, whose hold on it dies away: bells, mallets and electric keys.</summary>
    Struck,
}
