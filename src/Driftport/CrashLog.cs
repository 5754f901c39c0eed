/*
 * Logs a fatal failure, then appends a report with the version, time, system and stack trace to
 * the crash file, which keeps earlier reports.
 */
using System.Runtime.InteropServices;
using Driftport.Client.Core;
using Serilog;

namespace Driftport;

/// <summary>Records the failure that ended the game, and tells the player where.</summary>
internal static class CrashLog
{
    public static void Write(DataFolder data, Exception failure)
    {
        Log.Fatal(failure, "The game crashed");
        var report = $"""
            Driftport {GameApp.Version} crashed at {DateTimeOffset.Now:u}
            {RuntimeInformation.OSDescription}, {RuntimeInformation.FrameworkDescription}
            {failure}


            """;
        try
        {
            File.AppendAllText(data.CrashLog, report);
            Console.Error.WriteLine($"Driftport crashed. The details are in {data.CrashLog}");
        }
        catch (Exception writing) when (writing is IOException or UnauthorizedAccessException)
        {
            // When the file cannot be written, the whole report goes to standard error, so that
            // its details are not lost.
            Console.Error.Write(report);
        }
    }
}
