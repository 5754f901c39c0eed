namespace Driftport.Model;

/// <summary>Seeded weighted draws, which give client and server the same result.</summary>
public static class RandomHelper
{
    /// <summary>The indices drawn, in order. A round in which no weight is left draws nothing.</summary>
    public static int[] GetRandomChoices(int[]? weights, int drawCount, int randomValue, bool allowRepeats)
    {
        if (weights is null or [])
            throw new ArgumentException("Weights array must not be null or empty.");
        if (!allowRepeats && drawCount > weights.Length)
        {
            throw new ArgumentException(
                "Draw count must not exceed the length of weights array if repeats are not allowed.");
        }

        var random = new SubtractiveRandom(randomValue);
        int[] pool = [.. weights];
        List<int> drawn = [];
        for (var round = 0; round < drawCount; round++)
        {
            var roll = random.Next(0, pool.Sum());
            var sum = 0;
            var index = Array.FindIndex(pool, weight => roll < (sum += weight));
            if (index < 0)
                continue;
            drawn.Add(index);
            if (!allowRepeats)
                pool[index] = 0;
        }
        return [.. drawn];
    }

    /// <summary>The items drawn, in order.</summary>
    public static T[] Choices<T>(
        IEnumerable<T> items, Func<T, int> weightSelector, int count, int randomValue, bool allowRepeats)
    {
        T[] all = [.. items];
        var indices = GetRandomChoices([.. all.Select(weightSelector)], count, randomValue, allowRepeats);
        return Array.ConvertAll(indices, index => all[index]);
    }
}
