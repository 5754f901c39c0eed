namespace Driftport.Driver;

/// <summary>Where a monkey has been, and what it has brought about.</summary>
public sealed class Coverage
{
    /// <summary>Taps by scene and mode.</summary>
    public Tally Places { get; } = new();

    /// <summary>Taps by what they were aimed at.</summary>
    public Tally Targets { get; } = new();

    public Tally Operations { get; } = new();

    /// <summary>What was done to the network, the clock and the app.</summary>
    public Tally Mishaps { get; } = new();
}
