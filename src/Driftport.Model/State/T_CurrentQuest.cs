namespace Driftport.Model;

/// <summary>A current stage quest.</summary>
public sealed class T_CurrentQuest : IRecord
{
    public string ID = null!;
    public double Progress;
}
