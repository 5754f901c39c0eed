namespace Driftport.Model;

/// <summary>Knuth's subtractive generator, spelt out so that a seed means the same on every runtime.</summary>
public sealed class SubtractiveRandom
{
    private const int Modulus = int.MaxValue;
    private const int SeedConstant = 161803398;
    private const int Length = 55;

    // Element 0 is never used.
    private readonly int[] _state = new int[Length + 1];
    private int _index1;
    private int _index2 = 21;

    public SubtractiveRandom(int seed)
    {
        var previous = SeedConstant - (seed == int.MinValue ? int.MaxValue : Math.Abs(seed));
        _state[Length] = previous;
        var current = 1;
        for (var i = 1; i < Length; i++)
        {
            _state[21 * i % Length] = current;
            (previous, current) = (current, Subtract(previous, current));
        }

        for (var round = 0; round < 4; round++)
        {
            for (var i = 1; i <= Length; i++)
                _state[i] = Subtract(_state[i], _state[1 + (i + 30) % Length]);
        }
    }

    /// <summary>A number from 0 up to, but not including, 1.</summary>
    /// <remarks>Dividing by the modulus instead would differ in the last bit.</remarks>
    public double Sample() => NextInteger() * (1.0 / Modulus);

    /// <summary>A number from <paramref name="minValue"/> up to, but not including, the maximum.</summary>
    public int Next(int minValue, int maxValue)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(minValue, maxValue);
        var range = (long)maxValue - minValue;
        var sample = range <= Modulus ? Sample() : WideSample();
        return (int)((long)(sample * range) + minValue);
    }

    private double WideSample()
    {
        var value = NextInteger();
        if (NextInteger() % 2 == 0)
            value = -value;
        return (value + (Modulus - 1.0)) / (2.0 * Modulus - 1);
    }

    private int NextInteger()
    {
        _index1 = _index1 % Length + 1;
        _index2 = _index2 % Length + 1;
        var value = _state[_index1] - _state[_index2] == Modulus
            ? Modulus - 1
            : Subtract(_state[_index1], _state[_index2]);
        return _state[_index1] = value;
    }

    private static int Subtract(int a, int b) => a - b < 0 ? a - b + Modulus : a - b;
}
