/*
 * Drives the profile's rename and avatar list with real keys, clicks and wheel turns. Each test
 * first saves a player on a quiet stage, then starts the game on that folder and opens the rename
 * through OpenTheRename. What is on screen is judged by the colour of single pixels, polled until
 * it fits. Where a name was changed, the save is opened after the game has ended, to see that the
 * name was stored.
 */
using System.Drawing;
using Driftport.LocalServer;
using Driftport.Model;

namespace Driftport.Window.Tests;

// At 360 x 640 the game is at half size and fills the window.
public sealed class KeyboardAndWheelTests
{
    private const string Name = "星港船长";

    /// <summary>
    /// Loaded once and shared by the tests, both to prepare the saves and to read them back.
    /// </summary>
    private static readonly SharedData Tables = SharedData.Load(Path.Combine(AppContext.BaseDirectory, "content"));
    /// <summary>
    /// The points are window pixels and hold for the size that OpenTheRename sets, so a change
    /// there moves them all.
    /// </summary>
    private static readonly Point Portrait = new(28, 27);
    private static readonly Point Avatar = new(88, 185);
    private static readonly Point Pencil = new(296, 183);
    private static readonly Point Confirm = new(122, 387);
    private static readonly Point CloseProfile = new(320, 111);

    /// <summary>On the captain's white cap; the faces below hers are locked, and dark.</summary>
    private static readonly Point FirstFace = new(82, 250);

    /// <summary>
    /// Runs before each test, so a machine without a display skips it before a game is started.
    /// </summary>
    public KeyboardAndWheelTests() => DesktopWindow.RequireDisplay();

    [Fact]
    public void AChineseNameIsTypedAndTheWheelScrollsTheAvatars()
    {
        using var game = new GameProcess((_, folder) => SavePlayerOnAQuietStage(folder));
        var window = OpenTheRename(game);
        bool ShowsTheFirstFace() => window.PixelAt(FirstFace.X, FirstFace.Y) is { R: > 200, G: > 200, B: > 200 };

        // Pressed as often as a name may be wide, so the test need not know the name that is
        // there.
        window.Press("BackSpace", PlayerName.MaxWidth);
        // The keyboard lacks these characters. The name is confirmed inside the callback because
        // the spare keys lose their meaning as soon as it returns.
        window.Type(Name, () =>
        {
            window.Click(Confirm.X, Confirm.Y);
            game.WaitUntil("the name was taken", () => !AsksForAName(window));
        });

        window.Click(Avatar.X, Avatar.Y);
        game.WaitUntil("the avatars were shown", ShowsTheFirstFace);
        // Negative notches turn the wheel downwards, which moves the bright first face away from
        // the point.
        window.Wheel(FirstFace.X, FirstFace.Y, -3);
        game.WaitUntil("the list moved down", () => !ShowsTheFirstFace());
        window.Wheel(FirstFace.X, FirstFace.Y, 3);
        game.WaitUntil("the list came back", ShowsTheFirstFace);

        game.AskToQuit();
        Assert.Equal(0, game.WaitForExit().Code);
        // The game has to be over by now, since the server opens the same folder.
        using var saves = GameServer.Start(Tables, game.DataFolder, TimeProvider.System);
        Assert.Equal(Name, saves.Read(saves.AccountIds.Single()).system.Name);
    }

    [Fact]
    public void ANameIsPastedFromTheDesktopCopiedBackConfirmedWithEnterAndEscapeClosesTheProfile()
    {
        DesktopWindow.RequireDisplay("xclip");
        // The brackets and braces must come through as plain characters.
        const string Pasted = "[b]Ace{n1}";
        using var game = new GameProcess((_, folder) => SavePlayerOnAQuietStage(folder));
        var window = OpenTheRename(game);

        // The offer has an extra x in front, which Home and Delete remove in the game. The
        // clipboard can therefore match Pasted only after the game itself has copied, not through
        // the text first offered.
        using (DesktopWindow.OfferToPaste("x" + Pasted))
        {
            foreach (var key in (string[])["ctrl+a", "ctrl+v", "Home", "Delete", "ctrl+a", "ctrl+c"])
                window.Press(key, 1);

            game.WaitUntil("the name was copied back", () => DesktopWindow.Clipboard == Pasted);
        }

        window.Press("Return", 1);
        // Enter must close the rename and leave the profile open beneath it.
        game.WaitUntil("the name was taken", () => !AsksForAName(window) && ShowsTheProfile(window));
        window.Press("Escape", 1);
        game.WaitUntil("the profile closed", () => !ShowsTheProfile(window));
        window.Press("Escape", 1);

        game.AskToQuit();
        Assert.Equal(0, game.WaitForExit().Code);
        using var saves = GameServer.Start(Tables, game.DataFolder, TimeProvider.System);
        Assert.Equal(Pasted, saves.Read(saves.AccountIds.Single()).system.Name);
    }

    [Fact]
    public void AHeldEscapeStepsBackOneLevelAndTheNextPressAnother()
    {
        using var game = new GameProcess((_, folder) => SavePlayerOnAQuietStage(folder));
        var window = OpenTheRename(game);

        // Long enough for the system to send repeats, which must count as one step back.
        window.Hold("Escape", seconds: 1.5f);
        game.WaitUntil("the name was put away", () => !AsksForAName(window));

        // The repeats have long arrived by now: a frame or two takes them all.
        Thread.Sleep(500);
        // Checked after the pause, because a late repeat could still close the profile.
        Assert.True(ShowsTheProfile(window), "The held key stepped back more than once.");
        window.Press("Escape", 1);
        game.WaitUntil("the profile closed", () => !ShowsTheProfile(window));

        game.AskToQuit();
        Assert.Equal(0, game.WaitForExit().Code);
    }

    /// <summary>Opens the profile's rename in a window at half size, which the points above are taken from.</summary>
    private static DesktopWindow OpenTheRename(GameProcess game)
    {
        var window = new DesktopWindow(game);
        window.Resize(360, 640);
        // Waits for the end of the fade before the first click.
        game.WaitUntil("the base opened", () => game.Log.Contains("Pass_1 has faded in"));
        window.Click(Portrait.X, Portrait.Y);
        // Click pauses before it presses, which gives the profile time to open.
        window.Click(Pencil.X, Pencil.Y);
        game.WaitUntil("the name was asked for", () => AsksForAName(window));
        return window;
    }

    /// <summary>
    /// The yellow of the confirm button stands for the whole rename window.
    /// </summary>
    private static bool AsksForAName(DesktopWindow window) =>
        window.PixelAt(Confirm.X, Confirm.Y) is { R: > 220, G: > 150, B: < 120 };

    /// <summary>
    /// Looks for the red of the profile's close button.
    /// </summary>
    private static bool ShowsTheProfile(DesktopWindow window) =>
        window.PixelAt(CloseProfile.X, CloseProfile.Y) is { R: > 200, G: < 90, B: < 90 };

    /// <summary>With no dialogue due and nothing produced, no window opens by itself.</summary>
    private static void SavePlayerOnAQuietStage(string folder)
    {
        // Disposed on return, so the folder is free before the game starts on it.
        using var server = GameServer.Start(Tables, folder, TimeProvider.System);
        server.Edit(server.CreatePlayer(), context =>
        {
            context.Player.system.AfterWatchingCut = true;
            foreach (var building in context.Player.buildings)
                building.Unlock = false;
        });
    }
}
