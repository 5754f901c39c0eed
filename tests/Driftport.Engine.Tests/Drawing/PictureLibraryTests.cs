/*
 * Exercises the lookup of SVG pictures by key, the reading of their attributes and parts, and the
 * refusal of bad keys and markup. Most tests write a small file through an Easel, which xUnit
 * makes anew for each case along with the class, and then query the library or draw a frame and
 * probe its pixels. A wrong attribute fails as soon as the picture is fetched, while an element
 * that cannot be painted fails only in PaintOn, so those tests expect their exception at different
 * calls. Two tests read the content folder's art instead.
 */
using System.Numerics;
using Driftport.Engine.Drawing;
using SkiaSharp;

namespace Driftport.Engine.Tests.Drawing;

public sealed class PictureLibraryTests : IDisposable
{
    private readonly Easel _easel = new();

    public void Dispose() => _easel.Dispose();

    [Fact]
    public void PartsAndPortraitsAreViewsOfOneFile()
    {
        var unit = _easel.Add(
            "unit",
            """
            <defs><clipPath id="top"><rect width="40" height="20"/></clipPath></defs>
            <g id="body" data-pivot="20 30"><rect width="40" height="40" fill="#F00"/></g>
            <g id="head" data-pivot="20 10"><rect width="20" height="40" fill="#0F0" clip-path="url(#top)"/></g>
            """,
            """data-anchor="20 38" data-portrait="10 10 20" """);

        _easel.Show(canvas =>
        {
            canvas.Draw(_easel.Pictures.Get("unit#head"), new Rect(0, 0, 40, 40), Paint.Plain);
            canvas.Draw(_easel.Pictures.Get("unit#portrait"), new Rect(100, 0, 40, 40), Paint.Plain);
            canvas.Draw(_easel.Pictures.Get("unit#portrait-round"), new Rect(200, 0, 40, 40), Paint.Plain);
        });

        Assert.Equal(new Vector2(20, 38), unit.Anchor);
        Assert.Equal([("body", 30f), ("head", 10f)], unit.Parts.Select(part => (part.Name, part.Pivot.Y)));

        // A part is rasterised only around where it paints, with its edges whole.
        var painted = _easel.Pictures.Get("unit#head").Artwork.Painted;
        // The head's rectangle is 20 by 40 and its clip is 20 high, so it paints 0 to 20 both
        // ways; the bounds may exceed that by 5 units at most.
        Assert.True(painted.Contains(new Rect(0, 0, 20, 20)) && new Rect(0, 0, 25, 25).Contains(painted), $"{painted}");
        _easel.Expect("#00FF00", 10, 10);
        _easel.Expect("#00FF00", 19, 19);
        // The body covers this point, so black proves that the part was drawn alone. The next
        // point lies inside the head's rectangle but below its clip.
        _easel.Expect("#000000", 21, 10);
        _easel.Expect("#000000", 10, 30);
        // The portrait's numbers are a centre and a side: 10 10 20 covers 0 to 20 both ways and is
        // doubled to fill 40 units. This point therefore shows 19, 19 of the picture, just inside
        // the head.
        _easel.Expect("#00FF00", 138, 38);
        _easel.Expect("#00FF00", 220, 20);
        // The round portrait is a circle of radius 20 about 220, 20; this corner point is some 25
        // units from that centre and stays black.
        _easel.Expect("#000000", 238, 38);
    }

    [Theory]
    [InlineData("other")]
    [InlineData("plain#head")]
    [InlineData("plain#portrait")]
    [InlineData("")]
    public void UnknownKeysAreRefused(string key)
    {
        // The file has to exist, so that the keys with a # fail for want of the part or portrait
        // and not of the file.
        _easel.AddSquare("plain", "#F00");

        Assert.False(_easel.Pictures.Exists(key));
        Assert.Throws<KeyNotFoundException>(() => _easel.Pictures.Get(key));
    }

    [Fact]
    public void AKeyCannotLeaveTheFolder()
    {
        var icons = new PictureLibrary(ContentFolder.PathOf("art/icons"));

        Assert.True(icons.Exists("gold"));
        Assert.False(icons.Exists("../ui/card"));
        // An absolute path needs its own case, because joining one to a folder with Path.Combine
        // yields the absolute path alone.
        Assert.False(icons.Exists(ContentFolder.PathOf("art/ui/card")));
    }

    [Fact]
    public void AWrongAttributeNamesItsFile()
    {
        var failure = Assert.Throws<ContentException>(() => _easel.Add("bad", "", """data-slice="1 2" """));

        Assert.EndsWith("bad.svg", failure.File);
    }

    [Theory]
    [InlineData("""<text>Hi</text>""")]
    [InlineData("""<rect width="9" height="9" style="fill:#F00"/>""")]
    [InlineData("""<rect width="9" height="9" fill="red"/>""")]
    [InlineData("""<rect width="50%" height="9"/>""")]
    [InlineData("""<g transform="skewX(9)"/>""")]
    [InlineData("""<g clip-path="url(#missing)"/>""")]
    [InlineData("""<g id="loop"><use href="#loop"/></g>""")]
    public void WhatCannotBePaintedIsRefusedWithItsLine(string element)
    {
        var picture = _easel.Add("odd", $"\n{element}");
        using var canvas = new SKNoDrawCanvas(1, 1);

        Assert.Equal(2, Assert.Throws<ContentException>(() => picture.PaintOn(canvas)).Line);
    }

    [Fact]
    public void AllOfTheArtCanBePainted()
    {
        var folder = ContentFolder.PathOf("art");
        var art = new PictureLibrary(folder);
        using var canvas = new SKNoDrawCanvas(1, 1);

        // Keys are paths relative to the folder without their extension, such as ui/card.
        // Assert.All goes on after a failure and reports every file that cannot be painted.
        Assert.All(
            Directory.GetFiles(folder, "*.svg", SearchOption.AllDirectories),
            file => art.Get(Path.ChangeExtension(Path.GetRelativePath(folder, file), null)).PaintOn(canvas));
    }
}
