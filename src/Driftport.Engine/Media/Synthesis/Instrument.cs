namespace Driftport.Engine.Media;

/// <summary>How the notes of a track sound. Times are in seconds and frequencies in hertz.</summary>
internal sealed record Instrument
{
    public Wave Wave { get; init; }

    public float Volume { get; init; } = 1;

    /// <summary>From -1 (left) to 1 (right).</summary>
    public float Pan { get; init; }

    public float Attack { get; init; } = 0.004f;

    /// <summary>The time in which a held note falls about two thirds of the way to <see cref="Sustain"/>.</summary>
    public float Decay { get; init; } = 0.2f;

    public float Sustain { get; init; }

    public float Release { get; init; } = 0.05f;

    /// <summary>The low-pass filter's frequency at the start of a note.</summary>
    public float Cutoff { get; init; } = 5000;

    /// <summary>The factor that the cutoff has moved by when the note ends.</summary>
    public float Sweep { get; init; } = 1;

    /// <summary>The high-pass filter's frequency.</summary>
    public float LowCut { get; init; } = 25;

    /// <summary>The distance in cents of a second oscillator, which thickens the tone.</summary>
    public float Detune { get; init; }

    /// <summary>The depth of the vibrato in semitones.</summary>
    public float Vibrato { get; init; }

    /// <summary>How many semitones too high a note starts: the thump of a drum.</summary>
    public float Thump { get; init; }

    /// <summary>The overtone of a <see cref="Wave.Struck"/> wave, as a multiple of the note's frequency.</summary>
    public float Overtone { get; init; } = 1;

    /// <summary>The share of the tone that is sent to the echo.</summary>
    public float Echo { get; init; }

    /// <summary>The length in beats of one token of a track.</summary>
    public float Step { get; init; } = 1;

    /// <summary>Copies the instrument with one setting, such as <c>cutoff=900</c>, changed.</summary>
    public Instrument With(string setting) => setting.Split('=') switch
    {
        ["wave", var name] when Enum.TryParse(name, ignoreCase: true, out Wave wave) => this with { Wave = wave },
        [var name, var value] => With(name, ContentNumber.Parse(value)),
        _ => throw new FormatException($"\"{setting}\" is not of the form name=value."),
    };

    private Instrument With(string name, float value) => name switch
    {
        "volume" => this with { Volume = value },
        "pan" => this with { Pan = value },
        "attack" => this with { Attack = value },
        "decay" => this with { Decay = value },
        "sustain" => this with { Sustain = value },
        "release" => this with { Release = value },
        "cutoff" => this with { Cutoff = value },
        "sweep" => this with { Sweep = value },
        "lowcut" => this with { LowCut = value },
        "detune" => this with { Detune = value },
        "vibrato" => this with { Vibrato = value },
        "thump" => this with { Thump = value },
        "overtone" => this with { Overtone = value },
        "echo" => this with { Echo = value },
        "step" => this with { Step = value },
        _ => throw new FormatException($"An instrument has no setting \"{name}\"."),
    };
}
