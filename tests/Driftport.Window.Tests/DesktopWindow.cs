using System.Diagnostics;
using System.Drawing;
using System.Runtime.InteropServices;

namespace Driftport.Window.Tests;

/// <summary>The game's window as another program sees it: worked by xdotool and read from the X server.</summary>
internal sealed class DesktopWindow
{
    private const string X11 = "libX11.so.6";
    private const int WholePixels = 2;

    private string _id = "";

    public DesktopWindow(GameProcess game) => game.WaitUntil("its window opened", () =>
        (_id = Xdotool($"search --all --onlyvisible --pid {game.Id} --name Driftport")) != "");

    /// <summary>Skips the test on a machine that cannot run it, or fails it where that must not happen.</summary>
    public static void RequireDisplay()
    {
        var folders = (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator);
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            && folders.Any(folder => File.Exists(Path.Combine(folder, "xdotool"))))
            return;

        const string Reason = "This test needs an X display and xdotool; .ci/run provides both.";
        Assert.True(Environment.GetEnvironmentVariable("DRIFTPORT_NEEDS_DISPLAY") is null, Reason);
        Assert.Skip(Reason);
    }

    public void Resize(int width, int height) =>
        Xdotool($"windowmove {_id} 0 0 windowsize --sync {_id} {width} {height}");

    /// <summary>Presses and releases with no pause, so that both reach the game within one frame.</summary>
    public void Click(int x, int y) => Xdotool($"mousemove --window {_id} {x} {y} mousedown 1 mouseup 1");

    public Color PixelAt(int x, int y)
    {
        var display = XOpenDisplay(0);
        var image = XGetImage(display, nuint.Parse(_id), x, y, 1, 1, nuint.MaxValue, WholePixels);
        var pixel = XGetPixel(image, 0, 0);
        XDestroyImage(image);
        XCloseDisplay(display);
        return Color.FromArgb(255, Color.FromArgb((int)pixel));
    }

    private static string Xdotool(string arguments)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true })!;
        return tool.StandardOutput.ReadToEnd().Trim();
    }

    [DllImport(X11)]
    private static extern nint XOpenDisplay(nint name);

    [DllImport(X11)]
    private static extern void XCloseDisplay(nint display);

    [DllImport(X11)]
    private static extern nint XGetImage(
        nint display, nuint window, int x, int y, uint width, uint height, nuint planes, int format);

    [DllImport(X11)]
    private static extern nuint XGetPixel(nint image, int x, int y);

    [DllImport(X11)]
    private static extern void XDestroyImage(nint image);
}
