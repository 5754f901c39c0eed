namespace Driftport.LocalServer;

/// <summary>Turns a request down and undoes it. The message is in English, and has a row in Server_Messages.</summary>
public sealed class Refusal(string message) : Exception(message)
{
    /// <summary>For a request that no screen would send.</summary>
    public static Refusal Invalid() => new Refusal("That request is not valid.");
}
