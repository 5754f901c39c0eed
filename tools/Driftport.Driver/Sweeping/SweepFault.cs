namespace Driftport.Driver;

/// <summary>A control whose double click did more than one click does.</summary>
/// <param name="What">What the second click did: the operations that it sent, or what it changed on the screen.</param>
public sealed record SweepFault(string Screen, string Control, float Gap, string What)
{
    public override string ToString() => $"{Screen}: {Control}, {Gap * 1000:F0} ms apart: {What}";
}
