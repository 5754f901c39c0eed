using System.Net.Sockets;
using Serilog;

namespace Driftport.Client.Net;

/// <summary>Owns the connection to the server, from the first loading screen to the end of the app.</summary>
public sealed partial class NetworkManager : Script
{
    private TcpClient? _client;

    public static NetworkManager Instance { get; private set; } = null!;

    public LoginMode loginScene { get; } = GameApp.Settings.LoginMode;

    public BuildTarget buildTarget { get; } = GameApp.Settings.BuildTarget;

    public AdManager Ad { get; } = new();

    /// <summary>The link over the current connection.</summary>
    public Server server { get; private set; } = null!;

    internal bool IsConnecting { get; private set; }

    /// <summary>Opens a new connection in place of the present one.</summary>
    public async Task Connect()
    {
        Log.Information("Connect");
        Disconnect();
        var (host, port) = GameApp.Settings.Servers[buildTarget];
        var client = _client = buildTarget == BuildTarget.开发测试
            ? new TcpClient(AddressFamily.InterNetworkV6) { Client = { DualMode = true } }
            : new TcpClient();
        IsConnecting = true;
        try
        {
            await client.ConnectAsync(host, port);
        }
        finally
        {
            IsConnecting = false;
        }

        client.NoDelay = true;
        client.Client.SetSocketOption(SocketOptionLevel.Socket, SocketOptionName.KeepAlive, true);
        server = new Server(client.GetStream(), OnLinkLost);
        server.Init().Forget();
    }

    /// <summary>Goes back to the loading screen, which connects and logs in again.</summary>
    public void LostConnection()
    {
        ClearUIState();
        SceneLoader.LoadScene(GameApp.LoginScene).Forget();
    }

    /// <summary>Lowers the flags that scenes share, and closes every window and video.</summary>
    public void ClearUIState()
    {
        Game.ClearFlags();
        Space.PlayAnimations = false;
        Battle.ResetMode();
        Stage.CloseAllWindows();
        Ad.CloseAll();
    }

    protected override void OnCreate()
    {
        if (Instance is { IsDestroyed: false })
        {
            Object.Destroy();
            return;
        }

        Instance = this;
        Object.Kept = true;
        Director.SceneOpened += LeaveIfDisconnected;
        ClearUIState();
    }

    protected override void OnDestroy()
    {
        Director.SceneOpened -= LeaveIfDisconnected;
        Disconnect();
    }

    private void Disconnect()
    {
        server?.Close();
        _client?.Dispose();
        _client = null;
    }

    private void OnLinkLost()
    {
        // Starting over unasked would go round for ever with a server that breaks every login.
        if (Director.Find<LoginGame>() is { HasArrived: false } login)
            login.OfferToReconnect();
        else
            LostConnection();
    }

    /// <summary>A scene change that was under way when the connection broke wins over the one back to login.</summary>
    private void LeaveIfDisconnected()
    {
        if (server is { IsOpen: false } && Director.SceneName != GameApp.LoginScene)
            LostConnection();
    }
}
