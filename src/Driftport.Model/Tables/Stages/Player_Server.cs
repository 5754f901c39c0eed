namespace Driftport.Model;

/// <summary>The server's calendar.</summary>
public sealed class Player_Server : IRecord
{
    /// <summary>The date from which the boss rotation counts, as yyyy-MM-dd.</summary>
    public string Time = "";

    public string AppVersion = "";
}
