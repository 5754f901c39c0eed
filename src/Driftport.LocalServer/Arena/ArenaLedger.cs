namespace Driftport.LocalServer;

/// <summary>What the server remembers of a player's arena besides the state that it sends.</summary>
internal sealed class ArenaLedger
{
    /// <summary>The first day that is not settled yet; unset until the player has entered.</summary>
    public DateTime Day { get; set; }

    /// <summary>A ticket has been spent on a fight whose result is still to come.</summary>
    public bool TicketSpent { get; set; }

    /// <summary>The rival whom that ticket is for, once the fight has been set up; otherwise 0.</summary>
    public int Opponent { get; set; }

    /// <summary>The points that each rival has won from the player this season, or lost.</summary>
    public Dictionary<int, int> Swings { get; set; } = [];
}
