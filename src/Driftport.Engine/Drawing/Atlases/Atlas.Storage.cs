namespace Driftport.Engine.Drawing;

// Sprites share one page, so that a frame is a handful of batches. When it is full, the recently used ones move to a
// new page and the rest are dropped. Only backdrops and the like have textures of their own.
// Packing a page afresh takes as long as a frame, so a frame that finds the page full puts what has no room on a smaller
// page of its own, and the next quiet spell packs the two together; only a second overflow meanwhile packs at once.
internal sealed partial class Atlas : IDisposable
{
    // Just short of a power of two, at which all rows would compete for the same lines of the processor's cache.
    private const int PageWidth = 4080;
    private const int SmallPageHeight = 2048;
    private const int SmallPagePixels = PageWidth * SmallPageHeight;
    private const int LongestSide = 2560;
    private const int ScreensPerSmallPage = 6;
    private const int LargestShare = 80;
    private const int ScreensOfIdleBackdrops = 4;

    // About a second without a new sprite; then a page three quarters full, of which a third could be freed.
    private const int QuietFrames = 30;
    private const float FullEnoughToTidy = 0.75f;
    private const float WorthTidying = 0.33f;

    // An overflow page is at least this part of a page: a few panels' worth, as it lasts until a quiet spell.
    private const int OverflowShare = 2;

    private readonly List<AtlasPage> _pages = [];
    private readonly List<Sprite> _sprites = [];
    private AtlasPage? _overflow;
    private int _lastTidyFrame;
    private int _lastDropFrame;

    /// <summary>The memory that the pixels take.</summary>
    public long Bytes =>
        _pages.Sum(page => page.Texture.Bytes) + _sprites.Where(s => s.IsAlone).Sum(s => s.Texture!.Bytes);

    public void Dispose()
    {
        Evict([.. _sprites]);
        _pages.ForEach(page => page.Texture.Release());
        _pages.Clear();
    }

    private void Store(List<Sprite> fresh, int screenPixels)
    {
        _sprites.AddRange(fresh);
        var pageHeight = PageHeightFor(screenPixels);
        var homeless = new List<Sprite>();
        foreach (var sprite in fresh.OrderByDescending(sprite => sprite.Place.Height))
        {
            var shares = sprite.Texture is not null
                && sprite.PixelCount <= PageWidth * pageHeight / LargestShare
                && sprite.Place.Height <= pageHeight / 2;
            if (shares && !TryPlace(sprite))
                homeless.Add(sprite);
        }

        _pages.ForEach(page => page.MoveIn());
        if (homeless.Count > 0 && !TryOverflow(homeless, pageHeight))
            Rebuild(homeless, pageHeight);
        Evict(IdleBeyond(_sprites.Where(sprite => sprite.IsAlone), (long)screenPixels * ScreensOfIdleBackdrops));
    }

    /// <summary>
    /// Packs the shared pages afresh once nothing new has been wanted for a while, if they overflowed or are nearly
    /// full of sprites out of use, so that the next panel to open finds room instead of waiting for the pages to be
    /// rebuilt.
    /// </summary>
    /// <remarks>
    /// Called between frames, as a rebuilt page invalidates what was recorded from the old one, and on a frame that
    /// has time to spare, as rebuilding takes as long as a frame: once in each quiet spell, the first time it can.
    /// </remarks>
    public void TidyWhenQuiet(int screenPixels)
    {
        if (_frame - _lastOrderFrame < QuietFrames || _lastTidyFrame > _lastOrderFrame)
            return;

        // Letting go of what is idle and packing the rest would take more than a frame together: they take two.
        if (_lastDropFrame > _lastOrderFrame)
        {
            _lastTidyFrame = _frame;
            Rebuild([], PageHeightFor(screenPixels));
        }
        else if (_overflow is not null || IsWorthTidying())
        {
            _lastDropFrame = _frame;
            DropIdle(Sharing([]), PageHeightFor(screenPixels));
        }
        else
        {
            _lastTidyFrame = _frame;
        }
    }

    /// <summary>Whether the last page is nearly full, and a third of it holds sprites out of use.</summary>
    private bool IsWorthTidying()
    {
        if (_pages.Count == 0 || _pages[^1].Filled < FullEnoughToTidy)
            return false;

        var idle = 0L;
        foreach (var sprite in _sprites)
        {
            if (!sprite.IsAlone && !IsKept(sprite))
                idle += sprite.PixelCount;
        }

        return idle > PageWidth * _pages[^1].Texture.Height * WorthTidying;
    }

    // A large window fills a small page too soon.
    private static int PageHeightFor(int screenPixels) =>
        screenPixels * ScreensPerSmallPage > SmallPagePixels ? PageWidth : SmallPageHeight;

    private bool TryPlace(Sprite sprite) => _pages.Exists(page => page.TryAdd(sprite));

    /// <summary>Places the sprites that found no room on a new page of their own, unless one is open already.</summary>
    private bool TryOverflow(List<Sprite> homeless, int pageHeight)
    {
        if (_pages.Count == 0 || _overflow is not null)
            return false;

        // Room for twice their pixels, so that the rest of the spell's newcomers fit as well.
        var rows = homeless.Sum(sprite => 2L * sprite.PixelCount) / PageWidth + homeless.Max(s => s.Place.Height);
        var page = new AtlasPage(PageWidth, (int)Math.Clamp(rows, pageHeight / OverflowShare, pageHeight));
        if (!homeless.TrueForAll(page.TryAdd))
        {
            page.Texture.Release();
            return false;
        }

        page.MoveIn();
        _pages.Add(_overflow = page);
        return true;
    }

    private void Rebuild(List<Sprite> homeless, int pageHeight)
    {
        var sharing = Sharing(homeless);
        (var dropped, pageHeight) = DropIdle(sharing, pageHeight);

        var oldPages = _pages.ToList();
        _pages.Clear();
        _overflow = null;
        foreach (var sprite in sharing.Except(dropped).OrderByDescending(sprite => sprite.Place.Height))
        {
            if (sprite.Texture is null || TryPlace(sprite))
                continue;

            _pages.Add(new AtlasPage(PageWidth, pageHeight));
            _pages[^1].TryAdd(sprite);
        }

        _pages.ForEach(page => page.MoveIn());
        oldPages.ForEach(page => page.Texture.Release());
    }

    /// <summary>The sprites that share the pages, and those that found no room on them.</summary>
    private List<Sprite> Sharing(List<Sprite> homeless) =>
        _sprites.Where(sprite => !sprite.IsAlone).Concat(homeless).ToList();

    /// <summary>
    /// Evicts the sprites out of use that would not leave most of a page free, which keeps packing rare, and gives the
    /// height of the pages that the rest are packed into: a larger window's, if those in use need it.
    /// </summary>
    private (HashSet<Sprite> Dropped, int PageHeight) DropIdle(List<Sprite> sharing, int pageHeight)
    {
        var inUse = sharing.Where(IsKept).Sum(sprite => (long)sprite.PixelCount);
        if (inUse > SmallPagePixels * 0.6)
            pageHeight = PageWidth;

        var dropped = IdleBeyond(sharing, PageWidth * pageHeight / 5 - inUse);
        Evict(dropped);
        return (dropped, pageHeight);
    }

    /// <summary>Whether a sprite is in use, or was rasterised ahead for a frame that is yet to come.</summary>
    private bool IsKept(Sprite sprite) => sprite.LastUsed == _frame || sprite.IsWarm;

    /// <summary>The sprites out of use that remain when the most recent have used up a number of pixels.</summary>
    private HashSet<Sprite> IdleBeyond(IEnumerable<Sprite> sprites, long pixels) =>
    [
        .. sprites
            .Where(sprite => !IsKept(sprite))
            .OrderByDescending(sprite => sprite.LastUsed)
            .SkipWhile(sprite => (pixels -= sprite.PixelCount) >= 0),
    ];

    private void Evict(HashSet<Sprite> sprites)
    {
        if (sprites.Count == 0)
            return;

        _sprites.RemoveAll(sprites.Contains);
        foreach (var sprite in sprites)
        {
            if (sprite.IsAlone)
                sprite.Texture!.Release();
            sprite.Artwork.Sprites.Remove(sprite);
            sprite.IsEvicted = true;
            if (sprite.Artwork.Sprites.Count == 0)
                sprite.Artwork.Unload();
        }
    }
}
