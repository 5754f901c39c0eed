namespace Driftport.Model;

/// <summary>A quest in its slot, and how far it has come.</summary>
public abstract class QuestRecord : IRecord
{
    public string ID = null!;
    public double Progress;
}
