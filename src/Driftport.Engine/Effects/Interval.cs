namespace Driftport.Engine.Effects;

/// <summary>The bounds of a number that is left to chance, written as <c>least most</c> or as one number.</summary>
public readonly record struct Interval(float Least, float Most)
{
    public static Interval Parse(string text) => text.Split(' ') switch
    {
        [var only] => new Interval(ContentNumber.Parse(only), ContentNumber.Parse(only)),
        [var least, var most] => new Interval(ContentNumber.Parse(least), ContentNumber.Parse(most)),
        _ => throw new FormatException($"'{text}' is not one number or two."),
    };

    public float Pick(Random random) => float.Lerp(Least, Most, random.NextSingle());
}
