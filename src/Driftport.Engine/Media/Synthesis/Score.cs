namespace Driftport.Engine.Media;

/// <summary>A sound or a piece of music as it is written down.</summary>
internal sealed class Score
{
    /// <summary>Beats a minute. At the default a beat is a second, which suits sounds.</summary>
    public float Tempo { get; set; } = 60;

    /// <summary>The level in decibels that the loudest stretch is brought to.</summary>
    public float Loudness { get; set; } = -22;

    /// <summary>The time in beats between echoes.</summary>
    public float EchoBeats { get; set; } = 0.11f;

    public List<Track> Tracks { get; } = [];

    public float Beats => Tracks.Max(track => track.Beats);
}
