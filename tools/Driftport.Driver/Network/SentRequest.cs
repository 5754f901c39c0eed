namespace Driftport.Driver;

/// <summary>An operation that the client sent, with its parameters as JSON: <c>[101,true]</c>.</summary>
public sealed record SentRequest(string Method, string Parameters);
