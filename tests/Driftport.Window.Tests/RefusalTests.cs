namespace Driftport.Window.Tests;

public sealed class RefusalTests
{
    [Fact]
    public void WithoutADisplayTheGameSaysSoInOneLine()
    {
        using var game = new GameProcess((start, _) =>
        {
            start.Environment.Remove("DISPLAY");
            start.Environment["SDL_VIDEO_DRIVER"] = "x11,offscreen";
        });

        game.AssertRefused("no display");
    }

    [Fact]
    public void WithoutARendererTheGameSaysSoInOneLine()
    {
        DesktopWindow.RequireDisplay();
        using var game = new GameProcess((start, _) => start.Environment["SDL_RENDER_DRIVER"] = "none");

        game.AssertRefused("no renderer");
    }

    [Fact]
    public void ADataFolderThatCannotBeMadeIsRefused()
    {
        using var game = new GameProcess((start, folder) =>
        {
            File.WriteAllText(Path.Combine(folder, "file"), "");
            start.ArgumentList[^1] = Path.Combine(folder, "file", "data");
        });

        game.AssertRefused("data folder");
    }

    [Theory]
    [InlineData("{")]
    [InlineData("""{ "Opening": "Opera" }""")]
    [InlineData("""{ "Servers": { } }""")]
    public void BrokenSettingsAreNamed(string json)
    {
        using var game = new GameProcess((_, folder) => File.WriteAllText(Path.Combine(folder, "settings.json"), json));

        game.AssertRefused("settings.json");
    }
}
