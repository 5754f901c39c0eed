using Serilog.Core;
using Serilog.Events;

namespace Driftport.Tools;

/// <summary>Prints what the game logs and remembers errors, so that a tool does not pass over one.</summary>
internal sealed class ProblemLog : ILogEventSink
{
    public static ProblemLog Instance { get; } = new();

    public bool HasErrors { get; private set; }

    public void Emit(LogEvent logEvent)
    {
        HasErrors |= logEvent.Level >= LogEventLevel.Error;
        Console.Error.WriteLine($"{logEvent.Level}: {logEvent.RenderMessage()} {logEvent.Exception}");
    }
}
