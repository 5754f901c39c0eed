namespace Driftport.Client.Net;

/// <summary>A reply as its caller reads it.</summary>
internal readonly record struct Response<T>(T result);
