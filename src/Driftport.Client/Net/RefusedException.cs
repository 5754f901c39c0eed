namespace Driftport.Client.Net;

/// <summary>The server answered an operation with an error. The message is its own, and fit to show.</summary>
public sealed class RefusedException(string message) : Exception(message);
