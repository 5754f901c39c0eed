namespace Driftport.LocalServer;

/// <summary>The server cannot start, for a reason that is fit to show.</summary>
public sealed class ServerStartException(string message, Exception cause) : Exception(message, cause);
