namespace Driftport.Driver;

/// <summary>Something that a play-through has reached, with all that it took from the first launch.</summary>
/// <param name="Active">The time with the game open.</param>
/// <param name="Waited">The part of that time in which there was nothing to do.</param>
/// <param name="Total">The time with the breaks and the nights.</param>
public sealed record Landmark(string Name, TimeSpan Active, TimeSpan Waited, TimeSpan Total, int Wins, int Defeats);
