/*
 * Checks what Canvas draws and what its atlas keeps. Show draws a frame whose pixels Expect then
 * probes, while Record gives just the draw list, for tests that count vertices, batches or
 * sprites. The first tests cover geometry, clipping, blending and greying; the later ones cover
 * when sprites are rasterised, reused and let go. Tests of memory depend on the order and number
 * of frames, since sprites age by when they were last used.
 */
using System.Numerics;
using Driftport.Engine.Drawing;
using SkiaSharp;

namespace Driftport.Engine.Tests.Drawing;

public sealed class CanvasTests : IDisposable
{
    private const string Red = "#FF0000";
    private const string Green = "#00FF00";
    private const string Black = "#000000";

    private readonly Easel _easel = new();

    public void Dispose() => _easel.Dispose();

    [Theory]
    [InlineData(720, 1280, 1f)]
    [InlineData(1003, 911, 1f)]
    [InlineData(533, 1200, 0.7f)]
    public void TilesAndSlicesHaveNoSeams(int width, int height, float renderScale)
    {
        // Uneven sizes and a render scale below 1 put the tiles' edges between pixels, where seams
        // would show.
        _easel.Screen.Resize(width, height);
        _easel.Screen.RenderScale = renderScale;
        var tile = _easel.Add("tile", """<rect width="40" height="40" fill="#F00"/>""", """data-slice="9 9 9 9" """);
        void Row(Canvas canvas, float y)
        {
            // Eight tiles of 50.3 reach from 0 to 402.4, so the probes up to 394 cross seven
            // joints, and 410 lies beyond the last tile.
            for (var i = 0; i < 8; i++)
                canvas.Draw(tile, new Rect(i * 50.3f, y, 50.3f, 50), Paint.Plain);
        }

        _easel.Show(canvas =>
        {
            // The row is drawn inside the world and again outside it, so both ways are checked.
            canvas.BeginWorld();
            Row(canvas, 0);
            canvas.EndWorld();
            Row(canvas, 100);
        });

        for (var x = 0; x < 395; x++)
        {
            _easel.Expect(Red, x, 25);
            _easel.Expect(Red, x, 125);
        }

        _easel.Expect(Black, 410, 25);
    }

    [Theory]
    [InlineData("10 10 10 10", 200, 100, 10)]
    [InlineData("10 10 10 10", 200, 10, 5)]
    [InlineData("0 10 0 10", 200, 80, 20)]
    [InlineData("0 10 0 10", 12, 40, 6)]
    public void SlicedBordersKeepTheirProportions(string slice, float width, float height, float border)
    {
        // The art is green in its left 10 of 40 and red after that, so the change of colour marks
        // where the left border ends.
        var picture = _easel.Add(
            "frame",
            """<rect width="40" height="40" fill="#F00"/><rect width="10" height="40" fill="#0F0"/>""",
            $"data-slice=\"{slice}\"");

        // At a height of 10 the borders of 10 and 10 do not fit, so they halve to 5. Without top
        // and bottom slices the height sets the scale: 80 doubles the 40 of the art, so 10 becomes
        // 20. At 12 by 40 the two side borders would need 20, so each shrinks to 6.
        _easel.Show(canvas => canvas.Draw(picture, new Rect(0, 0, width, height), Paint.Plain));

        _easel.Expect(Green, border - 2, height / 2);
        // The probe keeps a distance from the border that grows with the width, but is at least 2.
        _easel.Expect(Red, border + Math.Max(2, width / 20), height / 2);
    }

    [Fact]
    public void ClipsBlendsAndTextShareOneBatch()
    {
        var red = _easel.AddSquare("red", Red);
        var text = new TextBlock();
        text.Set("Hi 你好", TextStyle.Default, default);

        var list = _easel.Show(canvas =>
        {
            text.Draw(canvas, Paint.Plain);
            // The two clips intersect to x from 120 to 150 and y from 100 to 150. The rotated
            // square covers that whole area, so the probes at 119 and 120 across, and 149 and 150
            // down, test the clip's edges and not the square's.
            canvas.PushClip(new Rect(100, 100, 50, 50));
            canvas.PushClip(new Rect(120, 0, 500, 500));
            canvas.Push(Matrix3x2.CreateRotation(0.5f, new Vector2(125)));
            canvas.Draw(red, new Rect(25, 25, 200, 200), Paint.Plain);
            canvas.Pop();
            canvas.PopClip();
            canvas.PopClip();
            // Half of green added to the red beneath gives #FF8000.
            canvas.FillRect(new Rect(140, 100, 40, 20), new Paint(new Color(0, 1, 0, 0.5f), Blend.Additive));
            // Red at half strength over black gives #800000.
            canvas.Draw(red, new Rect(300, 0, 40, 40), Paint.Plain.Faded(0.5f));
            canvas.Draw(red, new Rect(400, 0, 40, 40), Paint.Plain with { Grey = true });
        });

        // A change of clip, blend, greying or from picture to text must not split the batch.
        Assert.Equal(1, list.Batches.Length);
        _easel.Expect(Black, 119, 140);
        _easel.Expect(Red, 120, 149);
        _easel.Expect(Black, 120, 150);
        _easel.Expect("#FF8000", 145, 110);
        _easel.Expect("#800000", 320, 20);
        _easel.Expect("#ACACB3", 420, 20);
    }

    [Theory]
    [InlineData("#FFFF00")]
    [InlineData("#0000FF")]
    [InlineData("#00FF00")]
    public void ControlsOfEveryHueGreyAlike(string hue)
    {
        var picture = _easel.AddSquare("hue", hue);

        // Yellow, blue and green differ widely in brightness, yet each picture must come out as
        // the same light grey, and each filled rectangle as #808080.
        _easel.Show(canvas =>
        {
            canvas.Draw(picture, new Rect(0, 0, 40, 40), Paint.Plain with { Grey = true });
            canvas.FillRect(new Rect(100, 0, 40, 40), new Paint(Color.Parse(hue), Grey: true));
        });

        _easel.Expect("#ACACB3", 20, 20);
        _easel.Expect("#808080", 120, 20);
    }

    [Fact]
    public void AStillTextIsDrawnAlikeWhereverItMovesAndOnceItsSpritesAreGone()
    {
        var text = new TextBlock();
        text.Set("Gold 1,250", TextStyle.Default with { Stroke = 2, Shadow = 2 }, default);
        // Records the text at a place and copies out the vertices, so that they can be compared
        // after later frames.
        Vertex[] DrawAt(float x, float y)
        {
            var list = _easel.Canvas.Record(canvas =>
            {
                canvas.Push(Matrix3x2.CreateTranslation(x, y));
                text.Draw(canvas, Paint.Plain);
                canvas.Pop();
            });
            // Vertices that were kept from an earlier frame must not point at a page that is gone.
            Assert.All(list.Batches.ToArray(), batch => Assert.False(batch.Texture.IsReleased));
            return list.Vertices.ToArray();
        }

        var first = DrawAt(10, 20);
        // Held so that the loop below can tell when the letters' page is released.
        var page = _easel.Canvas.Record(canvas => text.Draw(canvas, Paint.Plain)).Batches[0].Texture;
        Assert.Equal(first, DrawAt(10, 20));
        // Vertices are in pixels, so the move from (10, 20) to (30, 50) is turned into pixels
        // first.
        var shift = _easel.Screen.ToPixel(new(30, 50)) - _easel.Screen.ToPixel(new(10, 20));
        Assert.Equal(first.Select(vertex => vertex with { Position = vertex.Position + shift }), DrawAt(30, 50));

        // Other art fills the atlas meanwhile, which lets go of the idle letters and of their page.
        for (var scene = 0; scene < 60 && !page.IsReleased; scene++)
        {
            var passing = _easel.AddSquare($"passing-{scene}", Red);
            _easel.Canvas.Record(canvas =>
            {
                canvas.Draw(passing, new Rect(0, 0, 300, 300), Paint.Plain);
                // A second size needs a second sprite, which fills the atlas faster.
                canvas.Draw(passing, new Rect(0, 0, 310, 310), Paint.Plain);
            });
        }

        Assert.True(page.IsReleased);
        // Just the positions are compared, since the letters may lie elsewhere in the atlas once
        // they are rasterised again.
        Assert.Equal(first.Select(vertex => vertex.Position), DrawAt(10, 20).Select(vertex => vertex.Position));
    }

    [Fact]
    public void OnlyWhereArtSaysItPaintsIsRasterised()
    {
        var half = new Picture("half", new LeftHalf());
        _easel.Show(canvas => canvas.Draw(half, new Rect(0, 0, 200, 200), Paint.Plain));

        // The art is drawn at 5 times its size, so the claimed 20 of 40 ends at x 100. The probes
        // at 99 and 106 lie on either side of that edge.
        _easel.Expect(Red, 5, 100);
        _easel.Expect(Red, 99, 195);
        _easel.Expect(Black, 106, 100);
        _easel.Expect(Black, 195, 5);
    }

    [Fact]
    public void PartsAndSectorsShowOnlyTheirShareOfTrimmedArt()
    {
        var picture = _easel.Add("spot", """<rect x="10" y="10" width="20" height="20" fill="#F00"/>""");

        _easel.Show(canvas =>
        {
            // The art is scaled by 2.5, so the spot spans 25 to 75. The part shows the left 0.4,
            // up to x 40: 20 is empty art, 38 is red and 42 is cut off.
            canvas.DrawPart(picture, new Rect(0, 0, 100, 100), new Rect(0, 0, 0.4f, 1), Paint.Plain);
            // 0.3 of a turn is 108 degrees clockwise from the top, around (250, 50). The probe at
            // (270, 53) lies at about 99 degrees and is drawn; (255, 70), at about 166, and (245,
            // 35), left of the top, are not.
            canvas.DrawSector(picture, new Rect(200, 0, 100, 100), 0.3f, Paint.Plain);
        });

        _easel.Expect(Black, 20, 50);
        _easel.Expect(Red, 38, 50);
        _easel.Expect(Black, 42, 50);
        _easel.Expect(Red, 260, 35);
        _easel.Expect(Red, 270, 53);
        _easel.Expect(Black, 255, 70);
        _easel.Expect(Black, 245, 35);
    }

    [Fact]
    public void AZoomRasterisesRarelyAndEndsSharp()
    {
        var picture = _easel.AddSquare("red", Red);
        for (var frame = 0; frame < 40; frame++)
        {
            // The zoom grows from 0.4 by 0.03 a frame, reaches 1 at frame 20 and rests there to
            // the end.
            var zoom = MathF.Min(1, 0.4f + frame * 0.03f);
            var list = _easel.Canvas.Record(
                canvas =>
                {
                    canvas.Push(Matrix3x2.CreateScale(zoom));
                    canvas.Draw(picture, new Rect(0, 0, 200, 200), Paint.Plain);
                },
                atRest: false);
            // Four vertices are one quad, so the frame does not draw two sizes over each other.
            Assert.Equal(4, list.Vertices.Length);
        }

        // The zoom passes through 21 sizes, but most frames stretch a sprite that is already
        // there.
        Assert.InRange(_easel.Canvas.Atlas.RasterisedCount, 2, 4);
        // The sprite used last has the exact final scale: 200 over the art's 40 is 5.
        Assert.Equal(new Vector2(5), picture.Artwork.Sprites.MaxBy(sprite => sprite.LastUsed)!.Form.Scale);
    }

    [Fact]
    public void MemoryStaysBoundedAndWhatIsInUseSurvives()
    {
        // Drawn in each scene, so it must never be dropped to make room.
        var kept = _easel.AddSquare("kept", Green);
        for (var scene = 0; scene < 60; scene++)
        {
            var passing = _easel.AddSquare($"passing-{scene}", Red);
            void Draw(Canvas canvas)
            {
                canvas.Draw(passing, new Rect(0, 0, 720, 1280), Paint.Plain);
                canvas.Draw(passing, new Rect(0, 0, 300, 300), Paint.Plain);
                canvas.Draw(passing, new Rect(0, 0, 310, 310), Paint.Plain);
                canvas.Draw(kept, new Rect(0, 0, 50, 50), Paint.Plain);
            }

            // The backdrop's texture and the page, and for a while the smaller page that takes what overflows it: at
            // most 32 MB, 16 MB and four screens' worth of backdrops.
            Assert.InRange(_easel.Canvas.Record(Draw).Batches.Length, 2, 3);
            Assert.InRange(_easel.Canvas.Atlas.Bytes, 0, 64 << 20);
        }

        // 60 scenes of 3 sizes make 180 sprites, and the kept square adds 1. A higher count would
        // mean that something in use was dropped and made again.
        Assert.Equal(181, _easel.Canvas.Atlas.RasterisedCount);
        _easel.Show(canvas =>
        {
            canvas.Draw(_easel.Pictures.Get("passing-0"), new Rect(0, 0, 300, 300), Paint.Plain);
            canvas.Draw(kept, new Rect(0, 0, 50, 50), Paint.Plain);
        });
        // The kept square is drawn last, so green covers the red here.
        _easel.Expect(Green, 49, 49);
        _easel.Expect(Red, 299, 299);
    }

    [Fact]
    public void AQuietSpellFreesAPageFullOfIdleSprites()
    {
        var kept = _easel.AddSquare("kept", Green);
        // ToList matters: a lazy query would add the squares again each time it is read.
        var passing = Enumerable.Range(0, 85).Select(scene => _easel.AddSquare($"passing-{scene}", Red)).ToList();
        foreach (var picture in passing)
        {
            _easel.Canvas.Record(canvas =>
            {
                canvas.Draw(picture, new Rect(0, 0, 300, 300), Paint.Plain);
                canvas.Draw(kept, new Rect(0, 0, 50, 50), Paint.Plain);
            });
        }

        // Busy frames leave the page as it is, even when it is full: the last few squares found room on a small page
        // of their own.
        var page = kept.Artwork.Sprites.Single().Texture!;
        // The last square stands for those that no longer fitted on the main page.
        var overflow = passing[^1].Artwork.Sprites.Single().Texture!;
        Assert.Same(page, passing[0].Artwork.Sprites.Single().Texture);
        Assert.InRange(overflow.Height, 1, page.Height / 2);

        // So do quiet ones: the pages are packed afresh between frames, on one with time to spare, once nothing new
        // has been wanted for 30 frames.
        void Quiet(int frames)
        {
            for (var frame = 0; frame < frames; frame++)
                _easel.Canvas.Record(canvas => canvas.Draw(kept, new Rect(0, 0, 50, 50), Paint.Plain));
        }

        Quiet(10);
        // Ten quiet frames are too few, so this call must change nothing, and the 50 after it show
        // that idle frames alone drop nothing either.
        _easel.Canvas.TidyWhenQuiet();
        Quiet(50);
        Assert.All(passing, picture => Assert.NotEmpty(picture.Artwork.Sprites));

        // It lets go of the idle sprites on one such frame and packs the rest on the next, as both would take long.
        _easel.Canvas.TidyWhenQuiet();
        Quiet(1);
        // The first square has been idle for 84 frames longer than the last, which is recent
        // enough to stay.
        Assert.Empty(passing[0].Artwork.Sprites);
        Assert.NotEmpty(passing[^1].Artwork.Sprites);
        Assert.Same(page, kept.Artwork.Sprites.Single().Texture);

        // This second call does the packing: the two survivors move to one new page, and the small
        // page is released because nothing is left on it.
        _easel.Canvas.TidyWhenQuiet();
        _easel.Show(canvas =>
        {
            canvas.Draw(kept, new Rect(0, 0, 50, 50), Paint.Plain);
            canvas.Draw(passing[^1], new Rect(100, 0, 300, 300), Paint.Plain);
        });
        Assert.NotSame(page, kept.Artwork.Sprites.Single().Texture);
        Assert.Same(kept.Artwork.Sprites.Single().Texture, passing[^1].Artwork.Sprites.Single().Texture);
        Assert.True(overflow.IsReleased);
        // The pixels must have moved along with the sprites.
        _easel.Expect(Green, 49, 49);
        _easel.Expect(Red, 399, 299);
    }

    /// <summary>Fills all its bounds, but claims to paint their left half only.</summary>
    private sealed class LeftHalf() : Artwork(new Rect(0, 0, 40, 40))
    {
        public override Rect Painted => new(0, 0, 20, 40);

        public override void Paint(SKCanvas canvas)
        {
            using var red = new SKPaint { Color = SKColors.Red };
            // This paints the right half too, which would show up red if the canvas did not keep
            // to Painted.
            canvas.DrawRect(0, 0, 40, 40, red);
        }
    }
}
