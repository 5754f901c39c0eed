namespace Driftport.Engine.Drawing;

/// <summary>A texture that many sprites share, filled from the top like a skyline.</summary>
internal sealed class AtlasPage(int width, int height)
{
    private const int ColumnWidth = 8;

    private readonly int[] _filled = new int[width / ColumnWidth];

    public Texture Texture { get; } = new(width, height);

    /// <summary>Moves a sprite's pixels onto this page, if there is room.</summary>
    public bool TryAdd(Sprite sprite)
    {
        var columns = (sprite.Place.Width + ColumnWidth - 1) / ColumnWidth;
        var bestColumn = -1;
        var bestY = Texture.Height - sprite.Place.Height + 1;
        for (var column = 0; column + columns <= _filled.Length; column++)
        {
            var y = 0;
            for (var i = 0; i < columns && y < bestY; i++)
                y = Math.Max(y, _filled[column + i]);
            if (y < bestY)
                (bestColumn, bestY) = (column, y);
        }

        if (bestColumn < 0)
            return false;

        _filled.AsSpan(bestColumn, columns).Fill(bestY + sprite.Place.Height);
        sprite.MoveTo(Texture, bestColumn * ColumnWidth, bestY);
        return true;
    }
}
