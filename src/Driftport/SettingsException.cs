namespace Driftport;

/// <summary>The settings file cannot be used. The message is fit to show.</summary>
internal sealed class SettingsException(string message, Exception cause) : Exception(message, cause);
