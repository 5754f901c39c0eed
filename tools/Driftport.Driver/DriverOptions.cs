namespace Driftport.Driver;

/// <summary>How a driven game starts.</summary>
public sealed record DriverOptions
{
    /// <summary>The scene that follows the login, in place of the one that the save leads to.</summary>
    public string? Scene { get; init; }

    /// <summary>Runs between the login and that scene: the place to ask for a battle.</summary>
    public Action? BeforeScene { get; init; }

    /// <summary>Hands the game over before its first frame, with the login still to come.</summary>
    public bool StaysAtLaunch { get; init; }

    public Locale Language { get; init; } = Locale.en_US;

    public AppSettings Settings { get; init; } = new();

    /// <summary>What the player is to be told about the saves before the login.</summary>
    public string? Notice { get; init; }

    /// <summary>The window's height at a width of 720.</summary>
    public int Height { get; init; } = Viewport.DesignHeight;

    /// <summary>The window's width in pixels, which the screen's design units fill: the height follows in proportion.</summary>
    public int PixelWidth { get; init; } = Viewport.DesignWidth;

    /// <summary>The length of a frame. Longer ones make a long game quicker to play.</summary>
    public float FrameSeconds { get; init; } = 1 / 30f;

    /// <summary>Seeds the chance of both the client and the server.</summary>
    public int Seed { get; init; } = 1;

    /// <summary>Whether a logged error throws. If not, it goes to the log that was there before.</summary>
    public bool StopsOnErrors { get; init; } = true;
}
