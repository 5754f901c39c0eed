/*
 * Checks that crash reports gather in one log whose path is told on the error stream, and that a
 * report is told there in full when the log cannot be written. Crash captures that stream around
 * each write.
 */
using System.Text.RegularExpressions;

namespace Driftport.Window.Tests;

public sealed class CrashLogTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("driftport-");

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void EachCrashIsKeptInTheDataFolderAndThePlayerIsToldWhere()
    {
        var data = new DataFolder(_folder.FullName);

        var told = Crash(data, "The first reactor melted") + Crash(data, "The second reactor melted");

        var report = File.ReadAllText(data.CrashLog);
        Assert.True(report.Contains("The first reactor melted") && report.Contains("The second reactor melted"));
        // The path is escaped because its dots would match any character; one mention per crash
        // makes two.
        Assert.Equal(2, Regex.Count(told, Regex.Escape(data.CrashLog)));
    }

    [Fact]
    public void ACrashThatCannotBeKeptIsToldInFull()
    {
        var data = new DataFolder(_folder.FullName);
        // A folder in the log's place makes writing the file fail.
        Directory.CreateDirectory(data.CrashLog);

        Assert.Contains("The reactor melted", Crash(data, "The reactor melted"));
    }

    private static string Crash(DataFolder data, string reason)
    {
        // The error stream belongs to the whole process, so it is put back even if the write
        // throws.
        var before = Console.Error;
        using var told = new StringWriter();
        Console.SetError(told);
        try
        {
            CrashLog.Write(data, new InvalidOperationException(reason));
        }
        finally
        {
            Console.SetError(before);
        }

        return told.ToString();
    }
}
