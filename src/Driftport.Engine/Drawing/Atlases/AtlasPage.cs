namespace Driftport.Engine.Drawing;

/// <summary>A texture that many sprites share, filled from the top like a skyline.</summary>
internal sealed class AtlasPage(int width, int height)
{
    private const int ColumnWidth = 8;

    private readonly int[] _filled = new int[width / ColumnWidth];
    private readonly List<(Sprite Sprite, int X, int Y)> _arrivals = [];

    public Texture Texture { get; } = new(width, height);

    /// <summary>How much of the page lies below its skyline, from 0 to 1.</summary>
    public float Filled => (float)_filled.Sum(column => (long)column) / (_filled.Length * (long)height);

    /// <summary>Reserves a place for a sprite, if there is room. Its pixels follow with <see cref="MoveIn"/>.</summary>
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
        _arrivals.Add((sprite, bestColumn * ColumnWidth, bestY));
        return true;
    }

    /// <summary>Copies the added sprites on all cores: filling a whole new page would hold up its frame.</summary>
    public void MoveIn()
    {
        Parallel.ForEach(_arrivals, arrival => arrival.Sprite.MoveTo(Texture, arrival.X, arrival.Y));
        _arrivals.ForEach(arrival => Texture.MarkChanged(arrival.Sprite.Place));
        _arrivals.Clear();
    }
}
