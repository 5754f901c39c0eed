using System.Text.Json;

namespace Driftport.Client.Net;

/// <summary>A message from the server, read only far enough to tell whether it answers a call, and which.</summary>
internal readonly record struct Response(string? jsonrpc, Error? error, uint? id, JsonElement? result);
