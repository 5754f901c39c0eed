namespace Driftport.Model;

/// <summary>A timed activity and its window.</summary>
public sealed class T_Activity : IRecord
{
    public string id = null!;
    public bool Unlock;
    public DateTime startTime;
    public DateTime endTime;
}
