using System.Text.Json;

namespace Driftport.Client.Net;

/// <summary>A message that the server sends unasked.</summary>
internal sealed record Notification(string? jsonrpc, string? method, JsonElement[]? @params);
