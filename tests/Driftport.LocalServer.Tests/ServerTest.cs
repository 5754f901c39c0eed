using Microsoft.Extensions.Time.Testing;

namespace Driftport.LocalServer.Tests;

/// <summary>A server of its own on a clock that the test moves, with one new player logged in over loopback.</summary>
public abstract class ServerTest : IDisposable
{
    protected const int Hour = 3600;

    protected ServerTest()
    {
        Server = GameServer.Start(Tables, Folder, Clock, seed: 1);
        Client = new PlainClient(Server.Port);
        Id = Client.Login()._id;
    }

    protected static SharedData Tables { get; } = SharedData.Load(Path.Combine(AppContext.BaseDirectory, "content"));

    protected string Folder { get; } = Directory.CreateTempSubdirectory("driftport-saves-").FullName;
    protected FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2030, 3, 4, 12, 0, 0, TimeSpan.Zero));
    protected GameServer Server { get; private set; }
    protected string Id { get; }
    protected DateTime Now => Clock.GetUtcNow().UtcDateTime;

    /// <summary>A copy of the state as it is stored.</summary>
    protected PlayerData Player => Server.Read(Id);
    protected PlayerSheet Sheet => new(Tables, Player);

    private protected PlainClient Client { get; private set; }

    public void Dispose()
    {
        Client.Dispose();
        Server.Dispose();
        Directory.Delete(Folder, recursive: true);
        GC.SuppressFinalize(this);
    }

    /// <summary>Leaves the current stage, however little of it was done.</summary>
    protected static void ClearStage(PlayerContext context)
    {
        context.Player.system.CompleteQnum = context.Sheet.Pass.TargetQuestNum;
        StageOperations.GotoNextPass(context);
    }

    protected PlayerData Call(string method, params object?[] arguments) => Client.Call<PlayerData>(method, arguments);

    protected T Call<T>(string method, params object?[] arguments) => Client.Call<T>(method, arguments);

    /// <summary>Checks that a request is refused, in words that have translations, and changes nothing.</summary>
    protected string Refused(string method, params object?[] arguments)
    {
        var before = Wire.Serialize(Player);
        Assert.True(Client.Ask(method, arguments).TryGetProperty("error", out var error), $"{method} was accepted.");
        var message = error.GetProperty("message").GetString()!;
        Assert.True(error.GetProperty("code").GetInt32() == -32000, $"{method} failed instead of refusing.");
        Assert.Contains(Tables.Server_Messages, row => row.Text.In(Locale.en_US) == message);
        Assert.Equal(before, Wire.Serialize(Player));
        return message;
    }

    protected void Edit(Action<PlayerContext> edit) => Server.Edit(Id, edit);

    protected void Give(string itemId, double amount) => Edit(context => context.Grant(itemId, amount));

    protected void Wait(double seconds) => Clock.Advance(TimeSpan.FromSeconds(seconds));

    /// <summary>Stops the server, lets something happen meanwhile, starts it, and logs in again.</summary>
    protected PlayerData Restart(Action? meanwhile = null)
    {
        Client.Dispose();
        Server.Dispose();
        meanwhile?.Invoke();
        Server = GameServer.Start(Tables, Folder, Clock, seed: 1);
        Client = new PlainClient(Server.Port);
        return Client.Login(Id);
    }
}
