/*
 * Takes the place of Serilog's global logger from construction until Dispose, which puts the
 * earlier one back. Events go into concurrent queues, since several threads may log at once, and
 * errors wait there until ThrowIfErrors raises them on its caller's thread.
 */
using System.Collections.Concurrent;
using Serilog;
using Serilog.Core;
using Serilog.Events;

namespace Driftport.Driver;

/// <summary>What client and server log while a game is driven.</summary>
public sealed class GameLog : ILogEventSink, IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so this catches the logger before it is
    /// replaced.
    /// </summary>
    private readonly ILogger _outer = Log.Logger;
    private readonly ConcurrentQueue<string> _lines = new();
    private readonly ConcurrentQueue<string> _errors = new();
    private readonly ConcurrentQueue<string> _allowed = new();
    private readonly bool _stopsOnErrors;

    internal GameLog(bool stopsOnErrors)
    {
        _stopsOnErrors = stopsOnErrors;
        Log.Logger = new LoggerConfiguration().WriteTo.Sink(this).CreateLogger();
    }

    public string Text => string.Join('\n', _lines);

    /// <summary>From now on, lets errors pass that contain this text.</summary>
    public void Allow(string fragment) => _allowed.Enqueue(fragment);

    void ILogEventSink.Emit(LogEvent logEvent)
    {
        var line = $"{logEvent.RenderMessage()} {logEvent.Exception}".TrimEnd();
        _lines.Enqueue(line);
        // An allowed error still shows in Text. The match is case-sensitive and covers the
        // exception's text too.
        if (logEvent.Level < LogEventLevel.Error || _allowed.Any(line.Contains))
            return;

        if (_stopsOnErrors)
            _errors.Enqueue(line);
        else
            _outer.Write(logEvent);
    }

    public void Dispose() => Log.Logger = _outer;

    /// <summary>Reports each error once.</summary>
    internal void ThrowIfErrors()
    {
        if (_errors.IsEmpty)
            return;

        var errors = string.Join('\n', _errors.Distinct());
        // Emptied before the throw, so that a later check does not raise the same errors again.
        _errors.Clear();
        throw new DriverException($"The game logged an error:\n{errors}");
    }
}
