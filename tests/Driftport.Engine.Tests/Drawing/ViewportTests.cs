/*
 * Resizes a viewport to a window and then to nothing, and checks that the design space keeps the
 * window's size and centre.
 */
using System.Numerics;
using Driftport.Engine.Drawing;

namespace Driftport.Engine.Tests.Drawing;

public sealed class ViewportTests
{
    /// <summary>
    /// A 360 by 800 window has scale 0.5, hence height 1600; the wide one keeps 720 by 1280,
    /// centred.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 1280)]
    [InlineData(360, 800, 1600)]
    [InlineData(1920, 640, 1280)]
    public void TheDesignSpaceIsCentredAndOutlivesAnEmptyWindow(int width, int height, float designHeight)
    {
        var screen = new Viewport();

        screen.Resize(width, height);
        screen.Resize(0, 0);

        Assert.Equal(new Vector2(720, designHeight), screen.Size);
        Assert.Equal(screen.Size / 2, screen.ToDesign(new Vector2(width, height) / 2));
    }
}
