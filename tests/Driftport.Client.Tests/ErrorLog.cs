/*
 * Swaps Serilog's global logger for one that keeps events of level Error and above as text, and
 * puts the previous logger back on disposal.
 */
using Serilog;
using Serilog.Core;
using Serilog.Events;

namespace Driftport.Client.Tests;

/// <summary>Collects the errors that are logged while it lives.</summary>
internal sealed class ErrorLog : ILogEventSink, IDisposable
{
    /// <summary>
    /// Initialisers run before the constructor body, so this is the logger from before the swap.
    /// </summary>
    private readonly ILogger _previous = Log.Logger;

    public ErrorLog() => Log.Logger = new LoggerConfiguration().MinimumLevel.Error().WriteTo.Sink(this).CreateLogger();

    public List<string> Errors { get; } = [];

    public void Emit(LogEvent logEvent) => Errors.Add($"{logEvent.RenderMessage()} {logEvent.Exception}");

    public void Dispose() => Log.Logger = _previous;
}
