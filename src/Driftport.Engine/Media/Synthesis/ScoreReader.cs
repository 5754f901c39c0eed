/*
 * Parses a score line by line into a new Score, while the instruments stay in a dictionary that
 * outlives each call to Read. A file that defines instruments must therefore be read, by the same
 * reader, before a file whose tracks name them. ReadLine picks the meaning of a line by its first
 * word and hands anything else to the latest track as notes. Format errors from any depth surface
 * as a ContentException with the path and line number.
 */
namespace Driftport.Engine.Media;

/// <summary>Reads score files. The instruments that one file defines serve the files read after it.</summary>
internal sealed class ScoreReader
{
    private readonly Dictionary<string, Instrument> _instruments = [];

    public Score Read(string path)
    {
        var score = new Score();
        foreach (var (index, line) in File.ReadLines(path).Index())
        {
            try
            {
                // Text after // is dropped, so a line with only a comment becomes an empty array,
                // which ReadLine skips.
                ReadLine(score, line.Split("//")[0].Split(' ', StringSplitOptions.RemoveEmptyEntries));
            }
            catch (FormatException failure)
            {
                throw new ContentException(path, index + 1, failure.Message);
            }
        }

        return score;
    }

    /// <summary>
    /// Settings apply from left to right, so the last of two equal names wins. Each step makes a
    /// copy, which leaves the shared instrument untouched by a track's own settings.
    /// </summary>
    private static Instrument Adjust(Instrument instrument, string[] settings) =>
        settings.Aggregate(instrument, (adjusted, setting) => adjusted.With(setting));

    private void ReadLine(Score score, string[] words)
    {
        switch (words)
        {
            case []:
                break;
            case ["tempo", var tempo]:
                score.Tempo = ContentNumber.Parse(tempo);
                break;
            case ["loudness", var decibels]:
                score.Loudness = ContentNumber.Parse(decibels);
                break;
            case ["echo", var beats]:
                score.EchoBeats = ContentNumber.Parse(beats);
                break;
            case ["instrument", var name, .. var settings]:
                _instruments[name] = Adjust(new Instrument(), settings);
                break;
            case ["track", var name, .. var settings]:
                var instrument = _instruments.GetValueOrDefault(name)
                    ?? throw new FormatException($"There is no instrument \"{name}\".");
                score.Tracks.Add(new Track(Adjust(instrument, settings)));
                break;
            // A keyword with the wrong number of words, such as a bare "tempo", also ends up here
            // and is refused with a FormatException.
            default:
                var track = score.Tracks.LastOrDefault() ?? throw new FormatException("Notes must follow a track.");
                Array.ForEach(words, track.Append);
                break;
        }
    }
}
