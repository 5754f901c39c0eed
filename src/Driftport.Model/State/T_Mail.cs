namespace Driftport.Model;

/// <summary>A mail in the mailbox.</summary>
public sealed class T_Mail : IRecord
{
    public string mailId = null!;
    public string configid = null!;
    public DateTime time;
    public bool read;
    public bool got;

    /// <summary>Arena rank, from 1.</summary>
    public int pvp排名;

    /// <summary>Arena tier.</summary>
    public int pvp段位;

    /// <summary>Boss rank, from 1.</summary>
    public int boss排名;

    public CustomizeMailPart? CustomizeMailPart;
}
