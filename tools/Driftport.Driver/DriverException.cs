namespace Driftport.Driver;

/// <summary>The game did not do what the driver needed it to, or logged an error.</summary>
public sealed class DriverException(string message) : Exception(message);
