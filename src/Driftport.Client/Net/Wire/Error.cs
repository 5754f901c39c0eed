namespace Driftport.Client.Net;

/// <summary>Why the server refused an operation.</summary>
internal sealed record Error(int code, string? message);
