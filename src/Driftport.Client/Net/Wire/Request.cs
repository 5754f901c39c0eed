namespace Driftport.Client.Net;

/// <summary>An operation as it is sent.</summary>
internal readonly record struct Request(string jsonrpc, string method, object?[] @params, uint id);
