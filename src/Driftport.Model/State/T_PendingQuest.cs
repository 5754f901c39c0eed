namespace Driftport.Model;

/// <summary>A stage quest that is still to come.</summary>
public sealed class T_PendingQuest : IRecord
{
    public string ID = null!;
}
