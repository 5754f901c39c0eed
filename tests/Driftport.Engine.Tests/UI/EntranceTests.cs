namespace Driftport.Engine.Tests.UI;

public sealed class EntranceTests : StageFixture
{
    [Theory]
    [InlineData("0")]
    [InlineData("8")]
    public void APopInRasterisesItsArtOnceAtTheSizeThatItComesToRestAt(string rotation)
    {
        Define("Popper", """size="300 300" """, $"""
            <Image src="icons/gold" size="300 300" rotation="{rotation}" enter="pop" />
            """);
        var screen = Open("");
        var art = Host.Pictures.Get("icons/gold").Artwork;

        // Upright, it comes to rest on whole pixels, which the sprite of its entrance stands in for until it has
        // rested a few frames; turned, it comes to rest at the entrance's own size.
        Host.Draw();
        screen.Add(Host.Package.Create("Popper")!);
        for (var frame = 0; frame < 60; frame++)
        {
            Host.Step(1f / 60);
            Host.Draw();
        }

        Assert.True(art.Sprites.Count == (rotation == "0" ? 2 : 1), string.Join(" ", art.Sprites.Select(s => s.Form.Scale.X)));
    }
}
