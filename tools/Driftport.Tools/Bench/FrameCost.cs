namespace Driftport.Tools.Bench;

/// <summary>What the steady frames of one screen cost.</summary>
/// <param name="Whole">The median in milliseconds of events, logic, recording, drawing and presenting.</param>
/// <param name="Logic">The 99th percentile in milliseconds of logic and recording, without the backend.</param>
/// <param name="Bytes">The mean of what a frame allocates.</param>
/// <param name="Batches">The most batches in a frame.</param>
internal sealed record FrameCost(double Whole, double Logic, long Bytes, int Batches);
