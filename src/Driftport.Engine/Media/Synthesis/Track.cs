/*
 * Turns tokens into timed notes, with Steps as the write position. A token other than a bar line
 * moves it on by one step, so the order of the calls to Append is the timing. Bar lines only check
 * that bars are equally long.
 */
namespace Driftport.Engine.Media;

/// <summary>One instrument's line in a score.</summary>
internal sealed class Track(Instrument instrument)
{
    /// <summary>
    /// The index of a letter is its distance in semitones from C; the spaces stand for the sharps.
    /// </summary>
    private const string Letters = "C D EF G A B";

    private int? _stepsPerBar;
    private int _barStart;

    public Instrument Instrument { get; } = instrument;

    public List<Note> Notes { get; } = [];

    public int Steps { get; private set; }

    public float Beats => Steps * Instrument.Step;

    /// <summary>Adds a note, chord (C4+E4), slide (C4>G4), hit (x), hold (-), rest (.) or bar line.</summary>
    public void Append(string token)
    {
        switch (token)
        {
            case "|":
                EndBar();
                return;
            case "-":
                Hold();
                break;
            case "x":
                Notes.Add(new Note(Steps, 1, 0, 0));
                break;
            case not ".":
                // Without a slide, the first and last parts are the same, so the pitch stays
                // level.
                foreach (var slide in token.Split('+').Select(note => note.Split('>')))
                    Notes.Add(new Note(Steps, 1, PitchOf(slide[0]), PitchOf(slide[^1])));
                break;
        }

        Steps++;
    }

    private static float PitchOf(string name)
    {
        if (name is not [>= 'A' and <= 'G' and var letter, .. ("" or "#" or "b") and var sign, >= '0' and <= '8'])
            throw new FormatException($"\"{name}\" is not a note.");

        var accidental = sign switch { "#" => 1, "b" => -1, _ => 0 };
        // Octaves start at C, so C4 is -9, A4 is 0 and C5 is 3.
        return (name[^1] - '4') * 12 + Letters.IndexOf(letter) - Letters.IndexOf('A') + accidental;
    }

    private void Hold()
    {
        // Lengthens the notes that end exactly here, which covers a whole chord. After a rest none
        // do, and the hold is one more rest.
        for (var i = Notes.Count - 1; i >= 0 && Notes[i].Start + Notes[i].Length == Steps; i--)
            Notes[i] = Notes[i] with { Length = Notes[i].Length + 1 };
    }

    private void EndBar()
    {
        var steps = Steps - _barStart;
        // The first bar sets the length that later ones must match.
        _stepsPerBar ??= steps;
        if (steps != _stepsPerBar)
            throw new FormatException($"This bar has {steps} steps, but the track's first has {_stepsPerBar}.");

        _barStart = Steps;
    }
}
