namespace Driftport.Engine.Services;

/// <summary>How an update from the store ended.</summary>
public enum UpdateResult
{
    Installed,
    Failed,

    /// <summary>The player declined it.</summary>
    Cancelled,
}
