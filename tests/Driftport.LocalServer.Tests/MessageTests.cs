/*
 * Compares two sets of English sentences: those that a regex finds in the server's sources and
 * those in the message table. A sentence on either side without its twin on the other fails the
 * test.
 */
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Driftport.LocalServer.Tests;

public sealed partial class MessageTests
{
    [Fact]
    public void TheTableHasARowForEveryMessageOfTheServerAndForNoOther()
    {
        var tables = SharedData.Load(Path.Combine(AppContext.BaseDirectory, "content"));
        // The query is lazy, so each of the two comparisons below reads the sources again.
        var said = Directory.GetFiles(Sources(), "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => Message().Matches(File.ReadAllText(file)))
            .Select(match => match.Groups["text"].Value);

        var rows = tables.Server_Messages.Select(row => row.Text.In(Locale.en_US));
        Assert.Empty(said.Except(rows));
        Assert.Empty(rows.Except(said));
    }

    /// <summary>
    /// The compiler fills in the path of this file, so the sources must still lie where the tests
    /// were built.
    /// </summary>
    private static string Sources([CallerFilePath] string thisFile = "") =>
        Path.Combine(Path.GetDirectoryName(thisFile)!, "../../src/Driftport.LocalServer");

    /// <summary>A sentence in a refusal, or in a constant.</summary>
    [GeneratedRegex("""(Require\(|new Refusal\(|const string )[^;]*?"(?<text>[A-Z][^"\n]* [^"\n]*[.!?])"\)*;""")]
    private static partial Regex Message();
}
