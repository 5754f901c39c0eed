namespace Driftport.Driver;

/// <summary>Something that a finger can get at right now.</summary>
/// <param name="Name">The same for the same control each time that it is on the screen.</param>
/// <param name="Widget">Null for an object of the world.</param>
internal sealed record Target(string Name, Vector2 Point, Widget? Widget = null)
{
    /// <summary>Whether its name suggests that it closes something. This steers, and decides nothing.</summary>
    public bool LooksLikeExit => Name.EndsWith("Close") || Name.EndsWith("Back");
}
