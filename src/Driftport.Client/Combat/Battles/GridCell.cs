using System.Globalization;

namespace Driftport.Client.Combat;

/// <summary>A cell of the battle grid: the column, counted from the player's side, and the row.</summary>
public readonly record struct GridCell(int X, int Y)
{
    /// <summary>Reads "column row", as scenes write it.</summary>
    public static GridCell Parse(string text) => text.Trim().Split(' ') is [var x, var y]
        ? new(int.Parse(x, CultureInfo.InvariantCulture), int.Parse(y, CultureInfo.InvariantCulture))
        : throw new FormatException($"'{text}' is not a column and a row.");

    /// <summary>The cell so many columns to the right.</summary>
    public GridCell Shifted(int columns) => this with { X = X + columns };
}
