namespace Driftport.Client.Roguelike;

/// <summary>What a node of the map is to the crew.</summary>
public enum TileState
{
    /// <summary>Within reach; the only state that answers a tap.</summary>
    Wait,

    /// <summary>Visited, or stood on.</summary>
    Current,

    /// <summary>Passed over.</summary>
    Invisible,

    /// <summary>Still out of reach.</summary>
    Pending,
}
