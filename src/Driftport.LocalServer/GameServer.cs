using System.Net.Sockets;

namespace Driftport.LocalServer;

/// <summary>The local server: it keeps the saves of one folder and answers operations on loopback.</summary>
public sealed class GameServer : IDisposable
{
    private readonly SaveStore _store;
    private readonly Accounts _accounts;
    private readonly Listener _listener;

    private GameServer(SharedData tables, SaveStore store, TimeProvider time, int port, int? seed)
    {
        _store = store;
        _accounts = new Accounts(tables, store, time, seed is null ? new Random() : new Random(seed.Value));
        _listener = new Listener(_accounts, time, port);
    }

    public int Port => _listener.Port;

    /// <summary>What the player must be told about the saves, such as that a backup was restored.</summary>
    public string? Notice => _store.Notice;

    /// <summary>The ids of all accounts, oldest first. They are secrets.</summary>
    public IReadOnlyList<string> AccountIds => _accounts.Ids;

    /// <summary>Opens the casino, for good, to whoever logs in. Only the server's host can decide that.</summary>
    public bool OpensCasino { get => _accounts.OpensCasino; set => _accounts.OpensCasino = value; }

    /// <summary>Opens the saves and listens, on a port that the system picks unless one is given.</summary>
    /// <param name="seed">Makes every draw repeatable. Account ids stay unpredictable.</param>
    /// <exception cref="ServerStartException">The folder or the port is taken, or cannot be used.</exception>
    public static GameServer Start(
        SharedData tables, string dataFolder, TimeProvider time, int port = 0, int? seed = null)
    {
        var store = SaveStore.Open(dataFolder);
        try
        {
            return new GameServer(tables, store, time, port, seed);
        }
        catch (SocketException failure)
        {
            store.Dispose();
            throw new ServerStartException($"Port {port} cannot be used: {failure.Message}", failure);
        }
    }

    /// <summary>Makes an account without a login, and gives its id.</summary>
    public string CreatePlayer() => _accounts.Create();

    /// <summary>A copy of a player's state as it is stored.</summary>
    public PlayerData Read(string accountId) => _accounts.Read(accountId);

    /// <summary>Changes a player as an operation would. A connected client learns of it with its next reply.</summary>
    public void Edit(string accountId, Action<PlayerContext> edit) => _accounts.Run(accountId, context =>
    {
        edit(context);
        return context.Player;
    });

    /// <summary>Stops listening and drops every connection, as a crash would.</summary>
    public void Dispose()
    {
        _listener.Dispose();
        _store.Dispose();
    }
}
