namespace Driftport.Engine.Drawing;

// Sprites ordered ahead of need wait, out of every frame's way, until frames with time to spare rasterise a few of
// them at a time. A frame that needs one of them sooner takes it over and rasterises it at once, as any other.
internal sealed partial class Atlas
{
    /// <summary>What setting up a picture costs besides its pixels, in pixels: a small sprite is not free.</summary>
    public const int CostOfASprite = 1_000;

    private readonly List<Sprite> _waiting = [];
    private bool _orderingAhead;
    private bool _atRestBefore;

    public bool HasWaiting => _waiting.Count > 0;

    /// <summary>Makes the sprites that are wanted from now on, and lacking, wait instead of being rasterised.</summary>
    /// <remarks>What is ordered ahead is what a still would show, at rest.</remarks>
    public void BeginOrderingAhead()
    {
        (_orderingAhead, _atRestBefore, _atRest) = (true, _atRest, true);
    }

    public void EndOrderingAhead() => (_orderingAhead, _atRest) = (false, _atRestBefore);

    /// <summary>
    /// Rasterises the waiting sprites in the order in which they were wanted, as many as fit in a budget of pixels and
    /// at least one.
    /// </summary>
    /// <returns>What they cost, as counted by <see cref="CostOf"/>.</returns>
    public long RasteriseWaiting(long budget, int screenPixels)
    {
        var (count, cost) = (0, 0L);
        for (; count < _waiting.Count; count++)
        {
            var next = CostOf(_waiting[count]);
            if (count > 0 && cost + next > budget)
                break;

            cost += next;
        }

        var fresh = _waiting.GetRange(0, count);
        _waiting.RemoveRange(0, count);
        foreach (var sprite in fresh)
            (Use(sprite).IsWaiting, sprite.IsWarm) = (false, true);

        Rasterise(fresh, screenPixels);
        return cost;
    }

    /// <summary>
    /// Forgets what was ordered ahead, as when what it was for has gone: the waiting sprites, and the hold on those
    /// that were rasterised ahead and not shown since.
    /// </summary>
    public void ForgetAhead()
    {
        foreach (var sprite in _waiting)
        {
            sprite.Artwork.Sprites.Remove(sprite);
            if (sprite.Artwork.Sprites.Count == 0)
                sprite.Artwork.Unload();
        }

        _waiting.Clear();
        foreach (var sprite in _sprites)
            sprite.IsWarm = false;
    }

    /// <summary>The pixels that rasterising a sprite paints, and the cost of setting it up.</summary>
    public static long CostOf(Sprite sprite)
    {
        var size = sprite.Artwork.Bounds.Size * sprite.Form.Scale;
        return (long)(MathF.Ceiling(size.X) * MathF.Ceiling(size.Y)) + CostOfASprite;
    }

    private Sprite Wait(Sprite sprite)
    {
        sprite.IsWaiting = true;
        _waiting.Add(sprite);
        return sprite;
    }

    private Sprite Claim(Sprite waiting)
    {
        _waiting.Remove(waiting);
        waiting.IsWaiting = false;
        _lastOrderFrame = _frame;
        _ordered.Add(waiting);
        return waiting;
    }
}
