/*
 * Checks rasterising ahead of need: RecordAhead notes which sprites a drawing will want,
 * RasteriseAhead makes them under a budget, and a later frame finds them in the atlas. The measure
 * is the atlas's RasterisedCount. Tests that compare it first call Background, so that the easel's
 * own black does not count as theirs.
 */
using Driftport.Engine.Drawing;

namespace Driftport.Engine.Tests.Drawing;

public sealed class AheadTests : IDisposable
{
    private readonly Easel _easel = new();

    public void Dispose() => _easel.Dispose();

    /// <summary>Draws the black that every frame of the easel lies on, and tells what the atlas holds then.</summary>
    private int Background()
    {
        _easel.Show(_ => { });
        return _easel.Canvas.Atlas.RasterisedCount;
    }

    [Fact]
    public void WhatWasOrderedAheadIsRasterisedWithinTheBudgetAndThenNeedsNoFrame()
    {
        const long Budget = 60_000;
        // Each picture has a key of its own, so twelve draws want twelve sprites.
        var pictures = Enumerable.Range(0, 12).Select(i => _easel.AddSquare($"square-{i}", "#FF0000")).ToArray();
        var sizes = new[] { 40, 60, 120, 240, 80, 40, 400, 60, 100, 40, 200, 160 };
        // The same drawing is used for ordering ahead and for the real frame, so both ask for the
        // same sprites at the same sizes.
        void DrawAll(Canvas canvas)
        {
            for (var i = 0; i < pictures.Length; i++)
                canvas.Draw(pictures[i], new Rect(0, 0, sizes[i], sizes[i]), Paint.Plain);
        }

        var background = Background();
        _easel.Canvas.RecordAhead(DrawAll);
        // Recording ahead only queues the sprites; nothing is rasterised yet.
        Assert.Equal(background, _easel.Canvas.Atlas.RasterisedCount);

        var frames = 0;
        while (_easel.Canvas.Atlas.HasWaiting)
        {
            var before = _easel.Canvas.Atlas.RasterisedCount;
            var cost = _easel.Canvas.RasteriseAhead(Budget);
            var count = _easel.Canvas.Atlas.RasterisedCount - before;
            // A sprite that alone costs more than the budget is still made, by itself. Otherwise
            // it would wait forever and this loop would not end.
            Assert.True(cost <= Budget || count == 1, $"{count} sprites cost {cost} in one frame.");
            frames++;
        }

        Assert.Equal(background + pictures.Length, _easel.Canvas.Atlas.RasterisedCount);
        // At least 3 frames show that the work was spread, and at most 11 for 12 sprites that some
        // frame made more than one.
        Assert.InRange(frames, 3, pictures.Length - 1);

        _easel.Show(DrawAll);
        // An unchanged count means that the frame found everything it needed in the atlas.
        Assert.Equal(background + pictures.Length, _easel.Canvas.Atlas.RasterisedCount);
        // The point lies inside even the smallest square, which is 40 wide.
        _easel.Expect("#FF0000", 20, 20);
    }

    [Fact]
    public void AFrameThatNeedsWhatWaitsDrawsItAtOnceAndOnlyOnce()
    {
        var red = _easel.AddSquare("red", "#FF0000");
        var green = _easel.AddSquare("green", "#00FF00");
        var background = Background();
        _easel.Canvas.RecordAhead(canvas =>
        {
            canvas.Draw(red, new Rect(0, 0, 100, 100), Paint.Plain);
            canvas.Draw(green, new Rect(0, 0, 100, 100), Paint.Plain);
        });

        _easel.Show(canvas => canvas.Draw(red, new Rect(0, 0, 100, 100), Paint.Plain));
        _easel.Expect("#FF0000", 50, 50);
        // The frame made red at once and left green waiting.
        Assert.Equal(background + 1, _easel.Canvas.Atlas.RasterisedCount);

        _easel.Canvas.RasteriseAhead(long.MaxValue);
        Assert.False(_easel.Canvas.Atlas.HasWaiting);
        // The rest comes to green alone. A third sprite would mean that red stayed in the queue
        // and was made twice.
        Assert.Equal(background + 2, _easel.Canvas.Atlas.RasterisedCount);
    }

    [Fact]
    public void ForgettingWhatWaitsLeavesItToTheFrameThatNeedsIt()
    {
        var red = _easel.AddSquare("red", "#FF0000");
        void Draw(Canvas canvas) => canvas.Draw(red, new Rect(0, 0, 100, 100), Paint.Plain);
        _easel.Canvas.RecordAhead(Draw);

        // Forgetting empties the queue without rasterising, so the frame below has to make the
        // sprite itself.
        _easel.Canvas.Atlas.ForgetAhead();
        Assert.False(_easel.Canvas.Atlas.HasWaiting);

        _easel.Show(Draw);
        _easel.Expect("#FF0000", 50, 50);
    }
}
