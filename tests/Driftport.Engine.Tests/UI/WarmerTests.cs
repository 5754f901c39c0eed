/*
 * Checks that the warm-up prepares hidden panels on idle frames, so that showing one later adds
 * nothing to the atlas. A test builds its panel with HiddenPanel, queues it in Host.WarmUp and
 * runs the loop through Frames. It then compares the atlas's rasterised count from before and
 * after a draw, so the first count has to be read before that draw.
 */
using System.Numerics;
using Driftport.Engine.Drawing;
using Driftport.Engine.Input;
using Driftport.Engine.UI;

namespace Driftport.Engine.Tests.UI;

public sealed class WarmerTests : StageFixture
{
    private Component? _screen;

    public WarmerTests() => Host.WarmUp.ShareOfAFrame = TimeSpan.Zero;

    private int Rasterised => Host.Canvas.Atlas.RasterisedCount;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WhatTheGameNamesIsFilledAndRasterisedOnIdleFramesAndThenShowsAtOnce(bool inWindow)
    {
        var (panel, shown) = HiddenPanel(inWindow);
        var fills = 0;
        Host.WarmUp.Add(() =>
        {
            fills++;
            panel.Child<TextField>("title").Text = "Gold 1,234";
            return shown;
        });

        // A finger on the screen keeps every frame busy.
        Host.Inputs.Post(new(InputKind.Press, new Vector2(700, 1200)));
        Frames(30);
        Assert.Equal((0, false), (fills, Host.WarmUp.IsDone));
        Host.Inputs.Post(new(InputKind.Release, new Vector2(700, 1200)));

        var idle = Frames(120, until: () => Host.WarmUp.IsDone);
        Assert.True(Host.WarmUp.IsDone, "The warm-up did not end.");
        // Frames tests its condition before each step, so this is the exact number of frames used.
        // The lower bound fails if the work is crammed into one or two frames.
        Assert.InRange(idle, 3, 30);
        Assert.Equal(1, fills);

        // The fill replaced "Treasury" with "Gold 1,234", so an equal count after the draw also
        // covers the glyphs of the new text.
        var warmed = Rasterised;
        Show(panel, shown);
        Host.Draw();
        Assert.Equal(warmed, Rasterised);
    }

    [Fact]
    public void APanelShownBeforeItsTurnIsDrawnWholeInItsFirstFrame()
    {
        var (panel, shown) = HiddenPanel(inWindow: false);
        // The twin holds the same pictures and is queued first, so they are already waiting in the
        // atlas while the panel itself has not had its turn.
        var (twin, _) = HiddenPanel(inWindow: false);
        Host.WarmUp.Add(twin);
        Host.WarmUp.Add(shown);
        Frames(30, until: () => Host.Canvas.Atlas.HasWaiting);
        Assert.True(Host.Canvas.Atlas.HasWaiting, "The twin's pictures should wait to be rasterised.");

        // As a tap would, the press keeps the warm-up out of the frame that shows the panel.
        Host.Inputs.Post(new(InputKind.Press, new Vector2(700, 1200)));
        Host.Step(1f / 60);
        Show(panel, shown);
        using var screen = new SnapshotBackend();
        Color Icon()
        {
            screen.Submit(Host.Draw());
            var centre = Host.Screen.ToPixel(panel.Child<Image>("icon").ScreenBounds.Center);
            return screen.PixelAt((int)centre.X, (int)centre.Y);
        }

        var first = Icon();
        Host.Inputs.Post(new(InputKind.Release, new Vector2(700, 1200)));
        Frames(120, until: () => Host.WarmUp.IsDone);
        // Read before the second Icon call, which draws again and would hide a late rasterisation.
        var rasterised = Rasterised;

        Assert.Equal(Icon(), first);
        // Rules out a match between two frames that both lack the icon.
        Assert.NotEqual(DrawList.Background, first);
        Assert.Equal(rasterised, Rasterised);
    }

    private (Component Panel, Widget Shown) HiddenPanel(bool inWindow)
    {
        Define("Panel", """size="400 300" """, """
            <Image name="icon" src="icons/gold" size="120 120" />
            <Image src="icons/diamond" at="140 0" size="90 90" />
            <Text name="title" at="0 150" size="400 80" font="40" text="Treasury" />
            """);
        _screen ??= Open("");
        var panel = Host.Package.Create("Panel")!;
        // The window stays off the screen until Show opens it; the plain panel is added at once
        // but invisible.
        if (inWindow)
            return (panel, new Window(panel, modal: true));

        _screen.Add(panel).Visible = false;
        return (panel, panel);
    }

    private static void Show(Component panel, Widget shown)
    {
        if (shown is Window window)
            window.Show();
        else
            panel.Visible = true;
    }

    /// <returns>The frames that ran.</returns>
    private int Frames(int most, Func<bool>? until = null)
    {
        // A condition that already holds runs no frame and gives 0; without one, the full number
        // runs.
        var frame = 0;
        for (; frame < most && until?.Invoke() != true; frame++)
        {
            Host.Step(1f / 60);
            Host.Draw();
        }

        return frame;
    }
}
