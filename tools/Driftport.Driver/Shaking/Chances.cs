/*
 * Extends Random with rolls for chances, choices and ranges.
 */
namespace Driftport.Driver;

/// <summary>Short ways to roll dice.</summary>
internal static class Chances
{
    extension(Random dice)
    {
        public bool OneIn(int times) => dice.Next(times) == 0;

        // Throws on an empty list, so callers must make sure there is a choice.
        public T OneOf<T>(params IReadOnlyList<T> choices) => choices[dice.Next(choices.Count)];

        public float Between(float least, float most) => float.Lerp(least, most, dice.NextSingle());
    }
}
