using System.Drawing;

namespace Driftport.Window.Tests;

public sealed class RealWindowTests
{
    private static readonly Color Pillarbox = Color.FromArgb(0x14, 0x14, 0x3A);

    [Fact]
    public void TheGameDrawsSurvivesResizingAndAnswersAClick()
    {
        DesktopWindow.RequireDisplay();
        using var game = new GameProcess((start, folder) =>
        {
            start.Environment["SDL_AUDIO_DRIVER"] = "missing";
            start.ArgumentList.Add("--server=127.0.0.1:1");
            File.WriteAllText(Path.Combine(folder, "preferences.json"), "{\"Language\": \"en");
        });
        var window = new DesktopWindow(game);

        // At 560 x 640 the game is at half size, with 100 pixels of pillarbox on either side.
        Color QuitButton() => window.PixelAt(100 + 125 / 2, 816 / 2);
        bool IsDrawn() => window.PixelAt(95, 320) == Pillarbox && window.PixelAt(105, 320) != Pillarbox
            && QuitButton() is { R: > 200, G: < 130 };
        window.Resize(560, 640);
        game.WaitUntil("the screen was drawn", IsDrawn);

        // The pause lets a few frames run at no size.
        window.Resize(1, 1);
        Thread.Sleep(300);
        window.Resize(560, 640);
        game.WaitUntil("the screen came back", IsDrawn);

        window.Click(100 + 220 / 2, 816 / 2);
        Assert.Equal(0, game.WaitForExit().Code);
        Assert.Contains("no audio device", game.Log);
        Assert.True(File.Exists(Path.Combine(game.DataFolder, "preferences.json.damaged")));
    }
}
