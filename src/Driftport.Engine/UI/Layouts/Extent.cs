namespace Driftport.Engine.UI;

/// <summary>A length or place that follows the parent: a share of some room, plus a fixed part.</summary>
internal readonly record struct Extent(float Share, float Offset)
{
    private static readonly (string Word, float Share)[] Words =
        [("center", 0.5f), ("middle", 0.5f), ("right", 1), ("bottom", 1), ("parent", 1)];

    public static Extent Fixed(float length) => new(0, length);

    /// <summary>Reads "12", "center", "right-8", "parent-24" and the like.</summary>
    public static Extent Parse(string text)
    {
        foreach (var (word, share) in Words)
        {
            if (text.StartsWith(word, StringComparison.Ordinal))
                return new(share, text.Length == word.Length ? 0 : ContentNumber.Parse(text[word.Length..]));
        }

        return Fixed(ContentNumber.Parse(text));
    }

    public float Within(float room) => Share * room + Offset;
}
