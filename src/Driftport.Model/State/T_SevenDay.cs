namespace Driftport.Model;

/// <summary>One day of the seven-day event.</summary>
public sealed class T_SevenDay : IRecord
{
    public string id = null!;

    /// <summary>Claimed.</summary>
    public bool geted;

    public DateTime getTime;
}
