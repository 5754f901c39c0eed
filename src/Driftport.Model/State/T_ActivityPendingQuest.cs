namespace Driftport.Model;

/// <summary>A casino quest that is still to come.</summary>
public sealed class T_ActivityPendingQuest : IRecord
{
    public string ActivityID = null!;
    public string ID = null!;
}
