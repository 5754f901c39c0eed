namespace Driftport.Model;

/// <summary>A current casino quest.</summary>
public sealed class T_ActivityCurrentQuest : IRecord
{
    public string ActivityID = null!;
    public string ID = null!;
    public double Progress;
}
