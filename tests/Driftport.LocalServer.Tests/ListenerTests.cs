/*
 * Tests the connection itself: framing, login, argument checks, pushes and shutdown. A frame is a
 * four-byte length, highest byte first, followed by a JSON body. A malformed frame costs the
 * sender its connection, while a well-formed request that cannot be carried out gets an error
 * reply and the connection lives on. Tests that break a connection or change the tables therefore
 * use a client or server of their own.
 */
using System.Net.Sockets;
using System.Reflection;
using System.Text;
using System.Text.Json;

namespace Driftport.LocalServer.Tests;

public sealed class ListenerTests : ServerTest
{
    [Fact]
    public void ARequestThatArrivesByteByByteIsAnsweredUnderItsId()
    {
        var body = """{"jsonrpc":"2.0","method":"CheckAppVersion","params":["1.0.0"],"id":4294967295}"""u8;
        // The body is short enough for its length to fit in the last of the four bytes. Writing
        // single bytes forces the server to assemble both the length and the body. The id is the
        // largest unsigned 32-bit number, so it must not pass through a signed int.
        foreach (var part in (byte[])[0, 0, 0, (byte)body.Length, .. body])
            Client.Stream.WriteByte(part);

        // Skips the three bytes that precede the JSON text in the reply.
        Assert.Equal("""{"jsonrpc":"2.0","id":4294967295,"result":true}"""u8, Client.Receive().AsSpan(3));
        Assert.False(Call<bool>("CheckAppVersion", "0.9"));
    }

    [Fact]
    public void NothingIsDoneBeforeTheLogin()
    {
        using var stranger = new PlainClient(Server.Port);
        Assert.Contains("log in first", stranger.Ask("GainAll").ToString());
        Assert.NotEqual(Id, stranger.Login()._id);
    }

    [Fact]
    public void ABadFrameEndsItsOwnConnectionOnly()
    {
        // A length of zero, the largest signed 32-bit number, and one with the top bit set, which
        // would be negative as a signed int.
        byte[][] lengths = [[0, 0, 0, 0], [0x7F, 0xFF, 0xFF, 0xFF], [0x80, 0, 0, 1]];
        foreach (var length in lengths)
            AssertDropped(client => client.Stream.Write(length));

        // Covers bodies that are no object, lack fields, nest 5,000 deep, or hold a wrong type, a
        // negative id or half a surrogate pair as the method.
        string[] texts =
        [
            "null", "[]", "{}", new('[', 5000), """{"method":1,"params":[],"id":0}""",
            """{"method":"GainAll","params":{},"id":0}""", """{"method":"GainAll","params":[],"id":-1}""",
            """{"method":"\ud800","params":[],"id":0}""",
        ];
        // The fixed seed repeats the same noise on every run. The values include the quote and the
        // opening brackets, so some of it begins like JSON.
        var random = new Random(1);
        var noise = Enumerable.Range(1, 30).Select(size => random.GetItems<byte>([0, 34, 91, 123, 200, 255], size));
        foreach (var body in texts.Select(Encoding.UTF8.GetBytes).Concat(noise))
            AssertDropped(client => client.Send(body));

        // The shared connection must still be logged in after all the others were dropped.
        Assert.Equal(Id, Call("GainAll")._id);
    }

    [Fact]
    public void WrongArgumentsAndOperationsThatNoScreenCallsAreRefused()
    {
        // Too few arguments, wrong types, a null, a fraction, a number beyond 32 bits, and one
        // argument too many.
        object?[][] wrong = [[], [101], ["101", true], [null, true], [101.5, true], [1L << 40, true], [101, true, 1]];
        foreach (var arguments in wrong)
            Refused("BuildingUp", arguments);
        Refused("ChangeName", [null]);
        Refused("Login", 1, 2, 3);
        Refused("ChangeItems", ItemIds.Gold, 5.0);
        Refused("SendPVPMail", "1");
        foreach (var method in (string[])["DeleteMe", "OpenAllBtnLimit", "CanGoNext", "OpenButtons", ""])
            Refused(method);

        // Half a surrogate pair in an argument earns an error reply, whereas the same text as the
        // method name drops the connection.
        Client.Send("""{"method":"ChangeName","params":["\ud800"],"id":0}"""u8);
        Assert.Contains("-32000", Encoding.UTF8.GetString(Client.Receive()));
    }

    /// <summary>Covers every operation there is, so a new one is tried without a test of its own.</summary>
    [Fact]
    public void NoArgumentsMakeAnOperationFailAndARefusalChangesNothing()
    {
        // A parameter of a type not listed here makes the lookup throw, so an operation with a new
        // type needs samples added.
        Dictionary<Type, object?[]> samples = new()
        {
            [typeof(int)] = [int.MinValue, -1, 0, 1, 10, 101, 102, 201, 901, int.MaxValue],
            [typeof(double)] = [-1.0, 0.0, 1e300],
            [typeof(bool)] = [true, false],
            [typeof(string)] = [null, "", "?", "1", "1001", "1002", "2001", "4001", "10001", ItemIds.Gold],
            [typeof(string[])] = [null, Array.Empty<string>(), new[] { "1001", "1001", "?", null, "" }],
        };
        // Finds the operations by their attribute. The name comes from the attribute if it gives
        // one, otherwise from the method; the first parameter is left out because the caller does
        // not send it.
        var operations =
            from method in typeof(GameServer).Assembly.GetExportedTypes().SelectMany(type => type.GetMethods())
            let mark = method.CustomAttributes.FirstOrDefault(data => data.AttributeType.Name == "OperationAttribute")
            where mark is not null
            select (Name: mark.ConstructorArguments[0].Value as string ?? method.Name, method.GetParameters()[1..]);
        var random = new Random(1);
        object? Sample(ParameterInfo parameter) => random.GetItems(samples[parameter.ParameterType], 1)[0];

        Assert.NotEmpty(operations);
        foreach (var (name, parameters) in operations)
        {
            // One attempt without parameters and twelve more for each parameter, so two parameters
            // get 25.
            for (var attempt = 0; attempt <= parameters.Length * 12; attempt++)
            {
                var (before, arguments) = (Wire.Serialize(Player), Array.ConvertAll(parameters, Sample));
                // An accepted request may change the player, so only refusals are compared.
                if (!Client.Ask(name, arguments).TryGetProperty("error", out var error))
                    continue;
                // -32000 is the code of a refusal; any other code means that the operation itself
                // broke on these arguments.
                Assert.True(error.GetProperty("code").GetInt32() == -32000, name + JsonSerializer.Serialize(arguments));
                Assert.Equal(before, Wire.Serialize(Player));
            }
        }
    }

    [Fact]
    public void AStoppedServerResetsItsConnectionsAndFreesItsPort()
    {
        var port = Server.Port;
        Server.Dispose();

        // An orderly close would make the game quit, where it should offer to reconnect.
        Assert.IsType<SocketException>(Assert.Throws<IOException>(Client.Receive).InnerException);
        // Starting on the same port and folder shows that the port is free at once and that the
        // player can still be found.
        using var again = GameServer.Start(Tables, Folder, Clock, port);
        using var client = new PlainClient(port);
        Assert.Equal(Id, client.Login(Id)._id);
    }

    [Fact]
    public void TheTimerPushesAStateOnlyWhenItHasChanged()
    {
        Wait(60);
        Call("GainAll");
        Assert.Empty(Client.Pushes);

        // Loads separate tables because the activity is edited below, which would otherwise reach
        // the shared ones.
        var tables = SharedData.Load(Path.Combine(AppContext.BaseDirectory, "content"));
        var activity = tables.Activity_Config[0];
        // With a stage count of 0, only the opening time of 13:00 today keeps the activity locked.
        activity.ActivityUnlockCondition = ActivityUnlockCondition.通关数量和开启时间解锁;
        (activity.UnlockNum, activity.StartData, activity.StartTime) = ("0", $"{Now:yyyy-MM-dd}", "13:00");
        using var server = GameServer.Start(tables, Path.Combine(Folder, "other"), Clock);
        using var client = new PlainClient(server.Port);
        Assert.False(client.Login().activitys[0].Unlock);
        // The first hour brings the opening and one push; the second changes nothing and must not
        // add another.
        Wait(Hour);
        Wait(Hour);
        client.Ask("GainAll");
        Assert.True(Assert.Single(client.Pushes).activitys[0].Unlock);
    }

    private void AssertDropped(Action<PlainClient> misbehave)
    {
        using var client = new PlainClient(Server.Port);
        misbehave(client);
        var failure = Assert.Throws<IOException>(client.Receive);
        // A timeout would mean that the server had kept the connection open in silence, so it does
        // not count as dropped.
        Assert.NotEqual(SocketError.TimedOut, Assert.IsType<SocketException>(failure.InnerException).SocketErrorCode);
    }
}
