namespace Driftport.Engine.Tweens;

/// <summary>
/// A number that changes over time, written as <c>time:value</c> keys: <c>0:0 .2:30:BackOut 1:0</c>. A key's ease
/// shapes the way to it and is <see cref="Ease.SineInOut"/> unless named. A bare number never changes.
/// </summary>
public sealed class KeyCurve
{
    private readonly (float Time, float Value, Ease Ease)[] _keys;

    private KeyCurve((float, float, Ease)[] keys) => _keys = keys;

    public static KeyCurve Zero { get; } = Parse("0");

    public static KeyCurve One { get; } = Parse("1");

    /// <exception cref="FormatException">The text holds no keys, a malformed one, or keys out of order.</exception>
    public static KeyCurve Parse(string text)
    {
        var words = text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
        var keys = Array.ConvertAll(words, ParseKey);
        if (keys.Length == 0 || keys.Zip(keys.Skip(1)).Any(pair => pair.Second.Time <= pair.First.Time))
            throw new FormatException($"'{text}' is not a list of keys in order of time.");

        return new KeyCurve(keys);
    }

    /// <summary>The value at a time; the first and last keys hold before and after them.</summary>
    public float At(float time)
    {
        if (time <= _keys[0].Time)
            return _keys[0].Value;

        for (var i = 1; i < _keys.Length; i++)
        {
            var (from, to) = (_keys[i - 1], _keys[i]);
            if (time < to.Time)
                return float.Lerp(from.Value, to.Value, to.Ease.Apply((time - from.Time) / (to.Time - from.Time)));
        }

        return _keys[^1].Value;
    }

    private static (float Time, float Value, Ease Ease) ParseKey(string key) => key.Split(':') switch
    {
        [var value] => (0, ContentNumber.Parse(value), Ease.Linear),
        [var time, var value] => (ContentNumber.Parse(time), ContentNumber.Parse(value), Ease.SineInOut),
        [var time, var value, var name] when Enum.TryParse(name, out Ease ease) =>
            (ContentNumber.Parse(time), ContentNumber.Parse(value), ease),
        _ => throw new FormatException($"'{key}' is not a key of the form time:value or time:value:ease."),
    };
}
