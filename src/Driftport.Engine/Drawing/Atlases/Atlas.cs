using System.Collections.Concurrent;
using System.Numerics;
using System.Runtime.InteropServices;
using Serilog;

namespace Driftport.Engine.Drawing;

/// <summary>Decides which sprite serves a drawing, and which new ones are worth rasterising.</summary>
internal sealed partial class Atlas
{
    // A sprite may stand in for another size while that size keeps changing, within these ratios.
    private const float SmallestStandIn = 0.88f;
    private const float LargestStandIn = 2.2f;
    private const int FramesToRest = 6;

    // Something that has outgrown its sprite is likely to go on growing.
    private const float Headroom = 1.5f;

    private readonly List<Sprite> _ordered = [];
    private Dictionary<(Artwork, SpriteForm), int> _wishes = [];
    private Dictionary<(Artwork, SpriteForm), int> _lastWishes = [];
    private int _frame;
    private int _lastOrderFrame;
    private bool _atRest;

    static Atlas() => NativeHeap.ReturnLargeBlocks();

    /// <summary>How many sprites have been rasterised so far.</summary>
    public int RasterisedCount { get; private set; }

    public void BeginFrame(bool atRest)
    {
        _frame++;
        _atRest = atRest;
        (_wishes, _lastWishes) = (_lastWishes, _wishes);
        _wishes.Clear();
    }

    /// <summary>The sprite to draw now. A new one gets its texture from <see cref="RasteriseOrdered"/>.</summary>
    /// <param name="eager">Whether the form is known to last, so that no stand-in need be tried.</param>
    /// <param name="rest">
    /// While a passing motion runs, the form at the size that it comes to rest at: what is made if no sprite will
    /// stand in, rather than one for a size that is gone in the next frame.
    /// </param>
    public Sprite Find(Artwork artwork, SpriteForm form, bool eager, SpriteForm? rest = null)
    {
        if (artwork.Detail is { } detail && MathF.Max(form.Scale.X, form.Scale.Y) > detail)
            (form, eager) = (form with { Scale = Fit(artwork, new Vector2(detail)) }, true);

        if (Kept(artwork, form) is { } held)
            return held;
        if (eager || _atRest || HasRested(artwork, form))
            return Order(artwork, form);

        Sprite? standIn = null;
        var best = LargestStandIn;
        var outgrown = false;
        foreach (var sprite in artwork.Sprites)
        {
            if (sprite.Form.Grey != form.Grey || sprite.IsWaiting)
                continue;

            var ratio = sprite.Form.Scale / form.Scale;
            var largest = MathF.Max(ratio.X, ratio.Y);
            if (MathF.Min(ratio.X, ratio.Y) < SmallestStandIn)
                outgrown |= sprite.LastUsed == _frame - 1;
            else if (largest <= best)
                (standIn, best) = (sprite, largest);
        }

        if (standIn is not null)
            return Use(standIn);

        if (rest is { } still)
            return Kept(artwork, still) ?? Order(artwork, still);

        return Order(artwork, outgrown ? form with { Scale = Fit(artwork, form.Scale * Headroom) } : form);
    }

    /// <summary>The sprite of this form that the atlas holds, if any, used in this frame; one that waits is taken over.</summary>
    private Sprite? Kept(Artwork artwork, in SpriteForm form) =>
        Held(artwork, form) is { } held ? Use(held.IsWaiting && !_orderingAhead ? Claim(held) : held) : null;

    public static Sprite? Held(Artwork artwork, in SpriteForm form)
    {
        foreach (var sprite in CollectionsMarshal.AsSpan(artwork.Sprites))
        {
            if (sprite.Form == form)
                return sprite;
        }

        return null;
    }

    /// <summary>The nearest scale at which the art is a whole number of pixels, and not too many.</summary>
    public static Vector2 Fit(Artwork artwork, Vector2 scale)
    {
        var size = artwork.Bounds.Size;
        var pixels = new Vector2(WholePixels(size.X * scale.X), WholePixels(size.Y * scale.Y));
        return Vector2.Min(pixels, new Vector2(LongestSide)) / size;
    }

    public static float WholePixels(float length) => MathF.Max(1, MathF.Ceiling(length - 0.02f));

    /// <summary>Rasterises what this frame asked for in vain, on all cores. False if there was nothing.</summary>
    public bool RasteriseOrdered(int screenPixels)
    {
        if (_ordered.Count == 0)
            return false;

        var fresh = _ordered.ToList();
        _ordered.Clear();
        Rasterise(fresh, screenPixels);
        return true;
    }

    private void Rasterise(List<Sprite> fresh, int screenPixels)
    {
        RasterisedCount += fresh.Count;

        // The costliest first, each to the next worker that is free, so that none is left with a queue of them.
        var work = fresh.GroupBy(sprite => sprite.Artwork).OrderByDescending(sprites => sprites.Sum(CostOf));
        Parallel.ForEach(Partitioner.Create(work, EnumerablePartitionerOptions.NoBuffering), Render);
        Store(fresh, screenPixels);
    }

    private static void Render(IGrouping<Artwork, Sprite> sprites)
    {
        try
        {
            foreach (var sprite in sprites)
                Rasteriser.Render(sprite);
        }
        catch (Exception failure)
        {
            // One damaged file leaves a gap in the frame; it does not end the game.
            Log.Error(failure, "Could not rasterise {Artwork}", sprites.Key);
        }
    }

    private bool HasRested(Artwork artwork, in SpriteForm form)
    {
        var frames = _lastWishes.GetValueOrDefault((artwork, form)) + 1;
        _wishes[(artwork, form)] = frames;
        return frames >= FramesToRest;
    }

    private Sprite Order(Artwork artwork, in SpriteForm form)
    {
        var sprite = new Sprite(artwork, form);
        artwork.Sprites.Add(sprite);
        if (_orderingAhead)
            return Wait(sprite);

        _lastOrderFrame = _frame;
        _ordered.Add(sprite);
        return Use(sprite);
    }

    /// <summary>Counts a sprite as used in this frame, also one that was kept from an earlier frame.</summary>
    public Sprite Use(Sprite sprite)
    {
        sprite.LastUsed = _frame;
        if (!_orderingAhead)
            sprite.IsWarm = false;
        return sprite;
    }
}
