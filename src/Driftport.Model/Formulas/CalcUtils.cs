using System.Globalization;

namespace Driftport.Model;

/// <summary>The short texts of amounts, such as "1.23K".</summary>
public static class CalcUtils
{
    private const int CharA = 'a';
    private const int Letters = 26;
    private static readonly string[] Units = ["", "K", "M", "B", "T"];

    /// <summary>At most two decimals and a unit: K, M, B, T, then "aa", "ab" and so on. Below 1 it is "0".</summary>
    public static string FormatNumber(double value)
    {
        if (!(value >= 1))
            return "0";

        value = Math.Min(value, double.MaxValue);
        var power = (int)Math.Floor(Math.Log(value) / Math.Log(1000));
        var mantissa = Math.Round(value / Math.Pow(1000, power) * 100, MidpointRounding.ToEven) / 100;
        return mantissa.ToString("0.##", CultureInfo.InvariantCulture) + Unit(power);
    }

    public static string FormatNumberFloor(double value) => FormatNumber(Math.Floor(value));

    /// <summary>A main attribute. A small one, as a speed is, keeps two decimals.</summary>
    public static string FormatAttribute(double value) =>
        value < 10 ? value.ToString("0.##", CultureInfo.InvariantCulture) : FormatNumberFloor(value);

    /// <summary>A ratio as a percentage, rounded down to two decimals.</summary>
    public static string FormatNumberFloor2(double value)
    {
        // 0.57 * 10000 is a hair below 5700, and must not read "56.99%".
        var hundredths = Math.Floor(Math.Round(value * 10000, 6));
        return (hundredths / 100).ToString("G15", CultureInfo.InvariantCulture) + "%";
    }

    private static string Unit(int power)
    {
        if (power < Units.Length)
            return Units[power];
        var (first, second) = Math.DivRem(power - Units.Length, Letters);
        return $"{(char)(CharA + first)}{(char)(CharA + second)}";
    }
}
