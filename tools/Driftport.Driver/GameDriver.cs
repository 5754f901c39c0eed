using Driftport.LocalServer;
using Microsoft.Extensions.Time.Testing;

namespace Driftport.Driver;

/// <summary>Plays the real client against the real local server, on a clock that only the driver moves.</summary>
/// <remarks>
/// A process runs one game at a time. While it does, tasks that the calling thread starts belong to the game's frame
/// loop: pass them to <see cref="Await(Task, float, string)"/> rather than await them.
/// </remarks>
public sealed partial class GameDriver : IDisposable
{
    private readonly DriverOptions _options;
    private readonly FakeTimeProvider _calendar = new(Saves.Epoch);
    private readonly PreferenceStore _preferences;
    private readonly ScratchServer _scratch;
    private Host? _host;
    private FrameScope _scope;

    private GameDriver(SavedGame save, DriverOptions options)
    {
        (_preferences, _options) = (save.Preferences, options);
        _preferences.Set("Language", options.Language.ToString());
        _scratch = new ScratchServer(_calendar, options.Seed, save.Folder);
        _scratch.Server.OpensCasino = options.Settings.LoginMode == NetworkManager.LoginMode.赌场;
        Log = new GameLog(options.StopsOnErrors);
        Network = new Relay(_scratch.Server.Port, Log);
    }

    /// <summary>The client's live state.</summary>
    public PlayerData Player => PlayerData.Instance;

    /// <summary>A copy of the state that the server has stored.</summary>
    public PlayerData Stored => _scratch.Server.Read(Player._id);

    public string Scene => Director.SceneName;

    /// <summary>The text of the latest toast.</summary>
    public string Toast => Game.Instance.NeedMore.Content.m_title.Text;

    /// <summary>The server's time.</summary>
    public DateTime Now => _calendar.GetUtcNow().UtcDateTime;

    /// <summary>What was sent, and the means to hold, refuse and cut.</summary>
    public Relay Network { get; }

    public GameLog Log { get; }

    /// <summary>Launches the game on a save, and returns when its first scene has faded in.</summary>
    public static GameDriver Start(SavedGame save, DriverOptions? options = null)
    {
        var game = new GameDriver(save, options ?? new());
        try
        {
            save.WriteTo(game._scratch.Server);
            game._calendar.Advance(save.Away);
            game.Launch();
            return game;
        }
        catch
        {
            game.Stop();
            throw;
        }
    }

    /// <summary>The root screen of the current scene.</summary>
    public T Screen<T>() where T : Component =>
        Director.Find<ScreenHolder>()?.Root as T ?? throw Failure($"The screen is no {typeof(T).Name}.");

    /// <summary>How much of an item the player holds.</summary>
    public double Stock(string itemId) => new PlayerSheet(Saves.Tables, Player).Stock(itemId);

    /// <summary>Changes the player on the server, and pushes the result to the client.</summary>
    public void Edit(Action<PlayerContext> edit)
    {
        _scratch.Server.Edit(Player._id, edit);
        Network.Push(Stored);
        Step();
    }

    /// <summary>Quits, stays away for a while, and launches again on the same device and server.</summary>
    public void Restart(TimeSpan away = default)
    {
        Quit();
        _calendar.Advance(away);
        Launch();
    }

    /// <summary>Writes what is on the screen to a PNG file.</summary>
    public void Snapshot(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        SnapshotBackend.Save(Current.Host.Draw(), path);
        Log.ThrowIfErrors();
    }

    public void Dispose()
    {
        Stop();
        Log.ThrowIfErrors();
    }

    private void Launch()
    {
        _host = GameApp.CreateHost(new HostOptions
        {
            Preferences = _preferences,
            Dice = new Random(_options.Seed),
        });
        _scope = _host.Frames.Enter();
        PressedAt = double.NegativeInfinity;
        ClientStatics.Reset();
        _host.Screen.Resize(_options.PixelWidth, _options.Height * _options.PixelWidth / Viewport.DesignWidth);
        var settings = _options.Settings.ConnectingTo(ServerAddress.Loopback(Network.Port));
        GameApp.Launch(settings with { FirstScene = _options.Scene }, Saves.Tables, _options.Notice);
        if (_options.StaysAtLaunch)
            return;

        Until(() => Director.Find<LoginGame>() is { HasArrived: true }, what: "the login is over");
        _options.BeforeScene?.Invoke();
        Until(() => Scene != GameApp.LoginScene && !IsFading, what: "the first scene is up");
    }

    private void Quit()
    {
        if (_host is null)
            return;

        _host.Dispose();
        _host = null;
        _scope.Dispose();
        Network.HangUp();
    }

    private void Stop()
    {
        Quit();
        Network.Dispose();
        _scratch.Dispose();
        Log.Dispose();
    }

    internal DriverException Failure(string message) => new($"""
        {message}
        Scene: {Scene}. Open windows: [{string.Join(", ", Stage.Windows.Children.Select(WidgetPaths.Of))}].
        Last requests: {string.Join(", ", Network.Requests.TakeLast(5).Select(request => request.Method))}.
        """);
}
