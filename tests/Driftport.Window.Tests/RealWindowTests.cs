/*
 * Checks the game in a real window, from its first launch to a restart, and its panel when no
 * server answers. Progress is read from the log, while drawing is judged by pixels on both sides
 * of the pillarbox edge. The resize steps depend on their order, as each compares the window with
 * the picture left by the size before.
 */
using System.Drawing;
using System.Text.RegularExpressions;

namespace Driftport.Window.Tests;

// At 560 x 640 the game is at half size, with 100 pixels of pillarbox on either side.
public sealed class RealWindowTests
{
    private static readonly Color Pillarbox = Color.FromArgb(0x14, 0x14, 0x3A);

    public RealWindowTests() => DesktopWindow.RequireDisplay();

    [Fact]
    public void AFirstLaunchReachesTheBaseAndItsSaveOutlivesThePreferences()
    {
        // An audio driver that does not exist must cost the sound and not the launch.
        using var game = new GameProcess((start, _) => start.Environment["SDL_AUDIO_DRIVER"] = "missing");
        var window = new DesktopWindow(game);
        window.Resize(560, 640);
        game.WaitUntil("the opening began", () => game.Log.Contains("Scene BeginScene"));
        // Clicks anew on every poll, as an early click may come before Skip can take it. The point
        // is 100 + 320 = 420 across and 24 down.
        game.WaitUntil("Skip led to the base", () =>
        {
            window.Click(100 + 640 / 2, 48 / 2);
            return game.Log.Contains("Scene Pass_1");
        });

        // Points a second game at the folder in use, which it must refuse while the first still
        // runs.
        using (var second = new GameProcess((start, _) => start.ArgumentList[^1] = game.DataFolder))
            second.AssertRefused("already running");

        game.AskToQuit();
        Assert.Equal(0, game.WaitForExit().Code);
        Assert.Contains("no audio device", game.Log);

        // JSON that is cut short: the preferences are unreadable, but the save beside them must
        // still count.
        File.WriteAllText(Path.Combine(game.DataFolder, "preferences.json"), "{\"Language\": \"en");
        using var again = new GameProcess((start, _) => start.ArgumentList[^1] = game.DataFolder);
        // Both runs log into the same folder, so the base appears twice and the opening once.
        again.WaitUntil("the base came back", () => Regex.Count(game.Log, "Scene Pass_1") == 2);
        Assert.Equal(1, Regex.Count(game.Log, "Scene BeginScene"));
        Assert.DoesNotContain("[ERR]", game.Log);
    }

    [Theory]
    [InlineData("opengl")]
    [InlineData("software")]
    public void WithoutItsServerTheGameShowsAPanelThatSurvivesResizingAndMinimisingAndQuits(string renderer)
    {
        using var game = new GameProcess((start, _) =>
        {
            // Sends the game to a local port where no server is expected to answer.
            start.ArgumentList.Add("--server=127.0.0.1:1");
            start.Environment["SDL_RENDER_DRIVER"] = renderer;
        });
        var window = new DesktopWindow(game);
        var quit = new Point(100 + 125 / 2, 816 / 2);
        // The pillarbox ends at x = 100, so 95 must show its colour and 105 must not; the third
        // pixel is the red quit button.
        bool IsDrawn() => window.PixelAt(95, 320) == Pillarbox && window.PixelAt(105, 320) != Pillarbox
            && window.PixelAt(quit.X, quit.Y) is { R: > 200, G: < 130 };

        window.Resize(560, 640);
        game.WaitUntil("the panel was drawn", IsDrawn);

        // The pause lets a few frames run at no size.
        window.Resize(1, 1);
        Thread.Sleep(300);
        window.Resize(560, 640);
        game.WaitUntil("the panel came back", IsDrawn);

        // Minimised, a wider window keeps its old picture, where the panel stood further left.
        window.SetMinimised(true);
        window.Resize(700, 640);
        Thread.Sleep(500);
        // At 700 wide the pillarbox is (700 - 360) / 2 = 170 pixels, so x = 130 takes its colour
        // once redrawn. Until then it still shows the old picture, where it lay 30 pixels inside
        // the game.
        Assert.NotEqual(Pillarbox, window.PixelAt(130, 320));
        window.SetMinimised(false);
        game.WaitUntil("the wider window was drawn", () => window.PixelAt(130, 320) == Pillarbox);
        window.Resize(560, 640);
        game.WaitUntil("the panel was drawn again", IsDrawn);

        window.Click(quit.X, quit.Y);
        Assert.Equal(0, game.WaitForExit().Code);
        Assert.Contains($"draws with {renderer}", game.Log);
        // With a server named on the command line, no local save may appear.
        Assert.False(File.Exists(Path.Combine(game.DataFolder, "saves.db")));
    }
}
