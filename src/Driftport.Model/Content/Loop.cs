/*
 * Turns the ranges of a loop into one dictionary of variables per round. Rounds extends its list
 * range by range, with Values listing the numbers.
 */
using System.Globalization;

namespace Driftport.Model;

/// <summary>The ranges of a "for" line, such as "quality=1..5 n=1,10,25..27".</summary>
internal static class Loop
{
    private const int LongestRange = 10_000;

    /// <summary>Every combination of the variables' values; the last variable changes fastest.</summary>
    public static List<Dictionary<string, double>> Rounds(string[] ranges)
    {
        // One empty round is the seed that the first range multiplies.
        List<Dictionary<string, double>> rounds = [[]];
        foreach (var range in ranges)
        {
            if (range.Split('=') is not [var name, var values])
                throw new FormatException($"Expected a range such as n=1..10, found \"{range}\".");
            // "a=1,2 b=5..6" gives (1,5), (1,6), (2,5), (2,6). Each round is a fresh copy, so none
            // share values.
            rounds =
            [
                .. from round in rounds
                   from value in values.Split(',').SelectMany(Values)
                   select new Dictionary<string, double>(round) { [name] = value },
            ];
        }
        return rounds;
    }

    private static IEnumerable<int> Values(string range)
    {
        // A single number gives one end, which is both first and last.
        var ends = Array.ConvertAll(range.Split("..", 2), end => int.Parse(end, CultureInfo.InvariantCulture));
        // Computed as long, since the full int range would overflow.
        var count = (long)ends[^1] - ends[0] + 1;
        if (count is < 1 or > LongestRange)
            throw new FormatException($"The range \"{range}\" must hold 1 to {LongestRange} values.");
        return Enumerable.Range(ends[0], (int)count);
    }
}
