using System.Diagnostics;
using Driftport.Engine.Services;
using SDL;
using static SDL.SDL3;

namespace Driftport.Engine.Sdl;

/// <summary>Runs a host in a window by real time.</summary>
public sealed unsafe class WindowLoop(GameWindow window, Host host)
{
    // After a stall the game takes one modest step instead of leaping ahead.
    private const float LongestStep = 0.25f;
    private const float MinimisedFrameRate = 10;

    // Where the monitor sets the pace, our own limit stays a little ahead of it so that the two do not beat.
    private const float MonitorHeadroom = 1.05f;

    private readonly InputTranslator _input = new(window, host.Inputs, host.Screen);
    private bool _keepsAwake;

    /// <summary>Runs frames until the window is closed or the game asks to end.</summary>
    public void Run()
    {
        var monitorSetsPace = window.Renderer.WaitForMonitor();
        var previous = Stopwatch.GetTimestamp();
        while (host.Phone.App.Ending == AppEnding.None)
        {
            var start = Stopwatch.GetTimestamp();
            PumpEvents();
            var elapsed = Stopwatch.GetElapsedTime(previous, start).TotalSeconds;
            var step = MathF.Min((float)elapsed, LongestStep);
            host.Clock.Lapse(Math.Max(0, elapsed - step));
            host.Step(step);
            previous = start;
            if (!window.IsMinimised)
                window.Renderer.Submit(host.Draw());

            var spare = TimeSpan.FromSeconds(1 / FrameRate(monitorSetsPace)) - Stopwatch.GetElapsedTime(start);
            if (spare > TimeSpan.Zero)
                SDL_DelayNS((ulong)spare.TotalNanoseconds);
        }
    }

    /// <summary>Passes the window's events on to the game, and the game's wishes on to the window.</summary>
    public void PumpEvents()
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            if (e.Type == SDL_EventType.SDL_EVENT_QUIT)
                host.Phone.App.Quit();
            else if (e.Type == SDL_EventType.SDL_EVENT_RENDER_DEVICE_RESET)
                window.Renderer.ForgetTextures();
            else
                _input.Translate(e);
        }

        var size = window.PixelSize;
        using (host.Frames.Enter())
            host.Screen.Resize((int)size.X, (int)size.Y);

        _input.FollowTextFocus();
        host.Display.RefreshRate = window.RefreshRate;
        if (_keepsAwake == host.Display.KeepAwake)
            return;

        _keepsAwake = host.Display.KeepAwake;
        _ = _keepsAwake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    private float FrameRate(bool monitorSetsPace)
    {
        if (window.IsMinimised)
            return MinimisedFrameRate;

        var rate = host.Display.TargetFrameRate > 0 ? host.Display.TargetFrameRate : host.Display.RefreshRate;
        return monitorSetsPace && rate >= host.Display.RefreshRate - 1 ? rate * MonitorHeadroom : rate;
    }
}
