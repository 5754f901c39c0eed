using System.Diagnostics;
using System.Drawing;
using System.Runtime.InteropServices;

namespace Driftport.Window.Tests;

/// <summary>The game's window as another program sees it: worked by xdotool and read from the X server.</summary>
internal sealed class DesktopWindow
{
    private const string X11 = "libX11.so.6";
    private const int WholePixels = 2;
    private const int FirstSpareKey = 248;
    private const nuint UnicodeKeysyms = 0x1000000;
    private const nuint XaAtom = 4;
    private const int AtomBits = 32;
    private const int ReplaceProperty = 0;

    private static readonly TimeSpan PauseBetweenClicks = TimeSpan.FromSeconds(Engine.UI.UiStage.SettleSeconds + 0.2);

    private string _id = "";

    public DesktopWindow(GameProcess game) => game.WaitUntil("its window opened", () =>
        (_id = Xdotool($"search --all --onlyvisible --pid {game.Id} --name Driftport")) != "");

    /// <summary>Skips the test on a machine that cannot run it, or fails it where that must not happen.</summary>
    public static void RequireDisplay(string tool = "xdotool")
    {
        var folders = (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator);
        string[] tools = ["xdotool", tool];
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            && tools.All(each => folders.Any(folder => File.Exists(Path.Combine(folder, each)))))
            return;

        var reason = $"This test needs an X display and {tool}; .ci/run provides both.";
        Assert.True(Environment.GetEnvironmentVariable("DRIFTPORT_NEEDS_DISPLAY") is null, reason);
        Assert.Skip(reason);
    }

    public void Resize(int width, int height) =>
        Xdotool($"windowmove {_id} 0 0 windowsize --sync {_id} {width} {height}");

    /// <summary>Minimises or restores the window as a window manager would; a virtual screen has none.</summary>
    public void SetMinimised(bool minimised)
    {
        var display = XOpenDisplay(0);
        var window = nuint.Parse(_id);
        var state = XInternAtom(display, "_NET_WM_STATE", onlyIfExists: false);
        if (minimised)
        {
            nuint[] hidden = [XInternAtom(display, "_NET_WM_STATE_HIDDEN", onlyIfExists: false)];
            XChangeProperty(display, window, state, XaAtom, AtomBits, ReplaceProperty, hidden, hidden.Length);
        }
        else
        {
            XDeleteProperty(display, window, state);
        }

        XSync(display, discard: false);
        XCloseDisplay(display);
    }

    /// <summary>
    /// Presses and releases with no pause, so that both reach the game within one frame, after the pause that a person
    /// leaves between two clicks: longer than the moment that a window which the last click opened needs to take one.
    /// </summary>
    public void Click(int x, int y)
    {
        Thread.Sleep(PauseBetweenClicks);
        Xdotool($"mousemove --window {_id} {x} {y} mousedown 1 mouseup 1");
    }

    /// <summary>Turns the wheel by some notches, upwards if positive.</summary>
    public void Wheel(int x, int y, int notches) =>
        Xdotool($"mousemove --window {_id} {x} {y} click --repeat {Math.Abs(notches)} {(notches > 0 ? 4 : 5)}");

    public void Press(string key, int times) => Xdotool($"windowfocus --sync {_id} key --repeat {times} {key}");

    /// <summary>Holds a key down long enough for the system to repeat it, as a hand that rests on it does.</summary>
    public void Hold(string key, float seconds) =>
        Xdotool(FormattableString.Invariant($"windowfocus --sync {_id} keydown {key} sleep {seconds} keyup {key}"));

    /// <summary>Types characters that the keyboard lacks, on spare keys that they keep until they are read.</summary>
    public void Type(string text, Action waitUntilRead)
    {
        var display = XOpenDisplay(0);
        Lend([.. text.Select(character => UnicodeKeysyms + character)]);
        try
        {
            Xdotool($"windowfocus --sync {_id} key {string.Join(' ', Enumerable.Range(FirstSpareKey, text.Length))}");
            waitUntilRead();
        }
        finally
        {
            Lend(new nuint[text.Length]);
            XCloseDisplay(display);
        }

        void Lend(nuint[] keysyms)
        {
            XChangeKeyboardMapping(display, FirstSpareKey, 1, keysyms, keysyms.Length);
            XSync(display, discard: false);
        }
    }

    /// <summary>What the desktop's clipboard holds, as another program pastes it.</summary>
    public static string Clipboard => Run("xclip", "-selection clipboard -out");

    /// <summary>Puts a text on the clipboard of the desktop until another program copies, or until disposed.</summary>
    public static IDisposable OfferToPaste(string text)
    {
        var start = new ProcessStartInfo("xclip", "-selection clipboard -quiet") { RedirectStandardInput = true };
        var offer = Process.Start(start)!;
        offer.StandardInput.Write(text);
        offer.StandardInput.Close();
        return new Offer(offer);
    }

    public Color PixelAt(int x, int y)
    {
        var display = XOpenDisplay(0);
        var image = XGetImage(display, nuint.Parse(_id), x, y, 1, 1, nuint.MaxValue, WholePixels);
        var pixel = XGetPixel(image, 0, 0);
        XDestroyImage(image);
        XCloseDisplay(display);
        return Color.FromArgb(255, Color.FromArgb((int)pixel));
    }

    private static string Xdotool(string arguments) => Run("xdotool", arguments).Trim();

    private static string Run(string program, string arguments)
    {
        using var tool = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true })!;
        return tool.StandardOutput.ReadToEnd();
    }

    [DllImport(X11)]
    private static extern nint XOpenDisplay(nint name);

    [DllImport(X11)]
    private static extern void XCloseDisplay(nint display);

    [DllImport(X11)]
    private static extern void XChangeKeyboardMapping(nint display, int first, int perKey, nuint[] keysyms, int keys);

    [DllImport(X11)]
    private static extern nuint XInternAtom(nint display, string name, bool onlyIfExists);

    [DllImport(X11)]
    private static extern void XChangeProperty(
        nint display, nuint window, nuint property, nuint type, int format, int mode, nuint[] data, int elements);

    [DllImport(X11)]
    private static extern void XDeleteProperty(nint display, nuint window, nuint property);

    [DllImport(X11)]
    private static extern void XSync(nint display, bool discard);

    [DllImport(X11)]
    private static extern nint XGetImage(
        nint display, nuint window, int x, int y, uint width, uint height, nuint planes, int format);

    [DllImport(X11)]
    private static extern nuint XGetPixel(nint image, int x, int y);

    [DllImport(X11)]
    private static extern void XDestroyImage(nint image);
}
