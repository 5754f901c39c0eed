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

        AssertRefused(game, "no display");
    }

    [Fact]
    public void ADataFolderThatCannotBeMadeIsRefused()
    {
        using var game = new GameProcess((start, folder) =>
        {
            File.WriteAllText(Path.Combine(folder, "file"), "");
            start.ArgumentList[^1] = Path.Combine(folder, "file", "data");
        });

        AssertRefused(game, "data folder");
    }

    private static void AssertRefused(GameProcess game, string reason)
    {
        var (code, errors) = game.WaitForExit();
        Assert.Equal(1, code);
        Assert.Contains(reason, Assert.Single(errors.Split('\n')));
    }
}
