namespace Driftport.Model;

/// <summary>A privilege card.</summary>
public sealed class T_CardStore : IRecord
{
    public string id = null!;

    /// <summary>Claims left today.</summary>
    public int LimitNum;

    public DateTime LimitTime;
    public bool Unlock;
}
