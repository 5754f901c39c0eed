using System.Globalization;
using System.Text;

namespace Driftport.Model;

/// <summary>
/// Unicode's composed form of a text (its normalization form C), in which a letter and the marks that follow it are
/// one character wherever Unicode has one for them. Both ends run without the culture data that the runtime's own
/// normalisation needs, and without it that gives every text back as it is.
/// </summary>
public static partial class ComposedForm
{
    private const int HangulBase = 0xAC00, LeadBase = 0x1100, VowelBase = 0x1161, TrailBase = 0x11A7;
    private const int Leads = 19, Vowels = 21, Trails = 28, Syllables = Leads * Vowels * Trails;

    /// <summary>No character below this comes apart, or goes together with the one before it.</summary>
    private const char FirstMark = '\u0300';

    private static readonly Lazy<Data> Tables = new(Data.Read);

    /// <summary>
    /// The composed form of a text. One with half of a broken pair has none, and comes back as it is; so does one that
    /// is composed already.
    /// </summary>
    public static string Of(string text)
    {
        if (!text.Any(unit => unit >= FirstMark))
            return text;

        var decomposed = new List<int>(text.Length);
        var index = 0;
        while (index < text.Length)
        {
            if (!Rune.TryGetRuneAt(text, index, out var rune))
                return text;

            Decompose(rune.Value, decomposed);
            index += rune.Utf16SequenceLength;
        }

        PutMarksInOrder(decomposed);
        var composed = new StringBuilder(text.Length);
        foreach (var character in Compose(decomposed))
            composed.Append(new Rune(character).ToString());

        var result = composed.ToString();
        return result == text ? text : result;
    }

    private static int ClassOf(int character) => Tables.Value.Classes.GetValueOrDefault(character);

    private static void Decompose(int character, List<int> into)
    {
        if (character - HangulBase is >= 0 and < Syllables and var syllable)
        {
            into.Add(LeadBase + syllable / (Vowels * Trails));
            into.Add(VowelBase + syllable % (Vowels * Trails) / Trails);
            if (syllable % Trails > 0)
                into.Add(TrailBase + syllable % Trails);
        }
        else if (Tables.Value.Parts.TryGetValue(character, out var parts))
        {
            foreach (var part in parts)
                Decompose(part, into);
        }
        else
        {
            into.Add(character);
        }
    }

    /// <summary>Sorts each run of marks by class, keeping the order of marks of one class.</summary>
    private static void PutMarksInOrder(List<int> characters)
    {
        for (var i = 1; i < characters.Count; i++)
        {
            var (character, kind) = (characters[i], ClassOf(characters[i]));
            var at = i;
            while (kind != 0 && at > 0 && ClassOf(characters[at - 1]) > kind)
            {
                characters[at] = characters[at - 1];
                at--;
            }

            characters[at] = character;
        }
    }

    /// <summary>
    /// Joins each character to the last starter before it, unless a mark of its class or a higher one, or another
    /// starter, stands between them.
    /// </summary>
    private static List<int> Compose(List<int> characters)
    {
        var composed = new List<int>(characters.Count);
        var (starter, lastClass) = (-1, 0);
        foreach (var character in characters)
        {
            var kind = ClassOf(character);
            var free = starter >= 0 && (composed.Count - 1 == starter || lastClass < kind);
            if (free && Join(composed[starter], character) is { } joined)
            {
                composed[starter] = joined;
                continue;
            }

            if (kind == 0)
                starter = composed.Count;
            lastClass = kind;
            composed.Add(character);
        }

        return composed;
    }

    private static int? Join(int first, int second)
    {
        if (first - LeadBase is >= 0 and < Leads && second - VowelBase is >= 0 and < Vowels)
            return HangulBase + ((first - LeadBase) * Vowels + second - VowelBase) * Trails;
        if (first - HangulBase is >= 0 and < Syllables && (first - HangulBase) % Trails == 0
            && second - TrailBase is > 0 and < Trails)
            return first + second - TrailBase;

        return Tables.Value.Pairs.TryGetValue((first, second), out var joined) ? joined : null;
    }

    /// <summary>The tables, read once from their text.</summary>
    private sealed record Data(
        Dictionary<int, int> Classes, Dictionary<int, int[]> Parts, Dictionary<(int, int), int> Pairs)
    {
        public static Data Read()
        {
            var data = new Data([], [], []);
            foreach (var entry in Entries(CombiningClasses))
            {
                var (range, kind) = Split(entry, ':');
                var (first, last) = range.Contains('-') ? Split(range, '-') : (range, range);
                for (var character = Hex(first); character <= Hex(last); character++)
                    data.Classes[character] = int.Parse(kind, CultureInfo.InvariantCulture);
            }

            foreach (var entry in Entries(Decompositions))
            {
                var joins = entry.Contains('=');
                var (character, parts) = Split(entry, joins ? '=' : '>');
                var values = parts.Split('+').Select(Hex).ToArray();
                data.Parts[Hex(character)] = values;
                if (joins)
                    data.Pairs[(values[0], values[1])] = Hex(character);
            }

            return data;
        }

        private static string[] Entries(string table) =>
            table.Split((char[])[' ', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries);

        private static (string, string) Split(string entry, char separator) =>
            (entry[..entry.IndexOf(separator)], entry[(entry.IndexOf(separator) + 1)..]);

        private static int Hex(string digits) => int.Parse(digits, NumberStyles.HexNumber, CultureInfo.InvariantCulture);
    }
}
