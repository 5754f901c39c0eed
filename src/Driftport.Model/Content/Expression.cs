/*
 * Evaluates arithmetic inside table text by recursive descent. Expand finds each "$(", and Sum,
 * Product, Power and Atom then call one another from the loosest to the tightest binding, with
 * Atom returning to Sum inside brackets. All of them move the shared _position forward, so the
 * order of calls is the order of reading. Bad input ends in a FormatException.
 */
using System.Globalization;

namespace Driftport.Model;

/// <summary>Works out the "$(...)" formulas with which table files write their curves.</summary>
internal sealed class Expression(string text, int position, Dictionary<string, double> variables)
{
    /// <summary>
    /// Index of the next unread character; once Atom returns to Expand, it is just past the closing
    /// bracket.
    /// </summary>
    private int _position = position;

    /// <summary>The text with every formula replaced by its value.</summary>
    public static string Expand(string text, Dictionary<string, double> variables)
    {
        // Each round replaces the first formula left and searches again: "a$(1+2)b" becomes "a3b".
        while (text.IndexOf("$(", StringComparison.Ordinal) is >= 0 and var start)
        {
            // Starts on the "(" itself, so Atom reads the whole formula as one bracketed value.
            var formula = new Expression(text, start + 1, variables);
            var value = formula.Atom();
            // Division by zero does not throw for doubles but gives infinity or NaN, which is
            // caught here.
            if (!double.IsFinite(value))
                throw new FormatException($"\"{text}\" has no finite value.");

            // Twelve digits hide the noise of binary fractions: 0.1 * 3 is written 0.3.
            var number = value.ToString("G12", CultureInfo.InvariantCulture);
            text = string.Concat(text.AsSpan(0, start), number, text.AsSpan(formula._position));
        }
        return text;
    }

    /// <summary>
    /// The loop groups from the left: 10-3-2 is 7-2, hence 5.
    /// </summary>
    private double Sum()
    {
        var value = Product();
        while (true)
        {
            if (Take('+'))
                value += Product();
            else if (Take('-'))
                value -= Product();
            else
                return value;
        }
    }

    private double Product()
    {
        var value = Power();
        while (true)
        {
            if (Take('*'))
                value *= Power();
            else if (Take('/'))
                value /= Power();
            else
                return value;
        }
    }

    /// <summary>
    /// The sign is taken before the power, so -2^2 is -4. The exponent calls Power again, so 2^3^2
    /// is 2^9, hence 512, and 2^-1 works.
    /// </summary>
    private double Power()
    {
        if (Take('-'))
            return -Power();
        var value = Atom();
        return Take('^') ? Math.Pow(value, Power()) : value;
    }

    private double Atom()
    {
        if (Take('('))
            return Close(Sum());

        var start = _position;
        while (_position < text.Length && (char.IsAsciiLetterOrDigit(text[_position]) || text[_position] == '.'))
            _position++;
        var word = text[start.._position];
        // A name directly before "(" is a function, even if a variable has the same name.
        if (Take('('))
            return Close(Call(word, Sum()));
        if (variables.TryGetValue(word, out var value))
            return value;
        if (double.TryParse(word, CultureInfo.InvariantCulture, out value))
            return value;
        throw new FormatException($"\"{word}\" in \"{text}\" is neither a number nor a variable.");
    }

    /// <summary>
    /// The first argument is already read. For min and max, the guard also consumes the comma;
    /// without one, the error case follows.
    /// </summary>
    private double Call(string function, double argument) => function switch
    {
        "floor" => Math.Floor(argument),
        "round" => Math.Round(argument, MidpointRounding.AwayFromZero),
        "min" when Take(',') => Math.Min(argument, Sum()),
        "max" when Take(',') => Math.Max(argument, Sum()),
        _ => throw new FormatException($"\"{function}\" is none of floor(x), round(x), min(x,y) and max(x,y)."),
    };

    private double Close(double value) => Take(')') ? value : throw new FormatException($"\"{text}\" lacks a \")\".");

    /// <summary>
    /// Moves on only after a match. Spaces are not skipped, so "$(1 + 2)" fails for lack of a ")".
    /// </summary>
    private bool Take(char symbol)
    {
        var found = _position < text.Length && text[_position] == symbol;
        if (found)
            _position++;
        return found;
    }
}
