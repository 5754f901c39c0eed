namespace Driftport.Model;

/// <summary>What a dialogue line reports to the server before it is shown.</summary>
public enum Save
{
    No,
    Save,
    End,
}
