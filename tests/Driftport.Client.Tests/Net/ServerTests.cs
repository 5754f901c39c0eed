/*
 * Drives the client's Server over a ScriptedStream and checks the bytes of its requests, the
 * matching of replies to calls, and what bad frames, failed writes and a closed stream lead to.
 * The server's loss callback counts into _losses, _host shows whether the app was ended, and _log
 * collects logged errors. Tests that feed the stream first call Listen, which starts the reading
 * inside a frame scope. Received bytes are then handled before Receive returns, so assertions can
 * follow directly.
 */
using System.Text;
using Driftport.Client.Net;
using Driftport.Engine;
using Driftport.Engine.Services;
using Driftport.Engine.Time;

namespace Driftport.Client.Tests.Net;

public sealed class ServerTests : IDisposable
{
    private readonly Host _host = new(new HostOptions());
    private readonly ErrorLog _log = new();
    private readonly ScriptedStream _stream = new();
    private readonly Server _server;
    private int _losses;

    /// <summary>
    /// A count, unlike a flag, shows a loss that is reported twice.
    /// </summary>
    public ServerTests() => _server = new Server(_stream, () => _losses++);

    public void Dispose()
    {
        _host.Dispose();
        _log.Dispose();
    }

    [Fact]
    public void RequestsAreExactToTheByte()
    {
        (Func<Task> Send, string Method, string Parameters)[] cases =
        [
            (_server.GainAll, "GainAll", ""),
            (() => _server.匹配(true), "匹配", "true"),
            (() => _server.SaveBossDamageGetReward(5), "SaveBossDamageGetReward", "5.0"),
            (() => _server.SaveTroop(["1001", null], 2), "SaveTroop", """["1001",null],2"""),
            (() => _server.ChangeName("船长 <🚀>\n\\"), "ChangeName", """ "船长 <🚀>\n\\" """.Trim()),
            (() => _server.GetRougeBattleResult("[\"a\"]", false, 3),
                "GetRougeBattleResult", "\"[\\\"a\\\"]\",false,3"),
            (() => _server.GetSevenDayItem(4), "GetSevenDayItem", "4"),
            (() => _server.RefreshCustomizeMailPartByID(["a", "b"]), "RefreshCustomizeMailPartByID", """["a","b"]"""),
        ];
        // The index is also the expected id, since the server numbers its calls from 0 in the
        // order they are made.
        foreach (var (id, (send, method, parameters)) in cases.Index())
        {
            // Emptying the stream also moves its position back to 0, so it then holds this request
            // alone.
            _stream.SetLength(0);
            // No reply will come, so awaiting the call would hang the test.
            _ = send();

            var body = Encoding.UTF8.GetBytes(
                $$"""{"jsonrpc":"2.0","method":"{{method}}","params":[{{parameters}}],"id":{{id}}}""");
            // The header is a big-endian length. Its first three bytes can be written as 0 because
            // each body here is shorter than 256 bytes.
            Assert.Equal([0, 0, 0, (byte)body.Length, .. body], _stream.ToArray());
        }
    }

    [Fact]
    public async Task RepliesFindTheirCallsInAnyOrder()
    {
        // 0 and false are also the defaults of their types, so these two calls show that such a
        // result still counts as an answer.
        Task<int> zero, refused, unreadable;
        Task<bool> no;
        using (Listen())
        {
            (zero, no) = (_server.PVPRank(), _server.CheckAppVersion("1"));
            (refused, unreadable) = (_server.BossRank(), _server.BossRank());
            // The calls got the ids 0 to 3 in order and are answered backwards. This text is no
            // int, so it faults call 3 without stopping the replies after it.
            _stream.ReceiveFrame("""{"id":3,"result":"first"}""");
            // An error outweighs a result in the same reply: the call is refused with the message,
            // and the 9 is dropped.
            _stream.ReceiveFrame("""{"id":2,"result":9,"error":{"code":1,"message":"不行"}}""");
            _stream.ReceiveFrame("""{"id":1,"result":false}""");
            _stream.ReceiveFrame("""{"id":0,"result":0}""");
            Assert.True(Task.WhenAll(zero, no, refused, unreadable).IsCompleted);
        }

        Assert.Equal((0, false), (await zero, await no));
        Assert.Equal("不行", (await Assert.ThrowsAsync<RefusedException>(() => refused)).Message);
        Assert.True(unreadable.IsFaulted);
        // A refused or unreadable reply reaches its caller as an exception and is not logged as
        // well.
        Assert.Empty(_log.Errors);
    }

    [Theory]
    [InlineData("", 1)]
    [InlineData("null", 1)]
    [InlineData("[1]", 1)]
    [InlineData("""{"id":0,"result":null}""", 1)]
    [InlineData("""{"id":7,"result":1}""", 1)]
    [InlineData("""{"result":1}""", 1)]
    [InlineData("""{"id":0,"error":"no"}""", 1)]
    [InlineData("""{"method":"Update"}""", 1)]
    [InlineData("""{"method":"Update","params":[{}]}""", 1)]
    [InlineData("""{"method":"Gossip","params":[],"id":0}""", 0)]
    public void AnUnusableFrameIsSkipped(string json, int errors)
    {
        using var scope = Listen();
        var call = _server.PVPRank();

        // The call has id 0. A null result, an error of the wrong shape or an id that no call has
        // must leave it waiting and log one error, while an unknown notification is passed over
        // silently, even with id 0.
        _stream.ReceiveFrame(json);
        Assert.Equal((errors, false), (_log.Errors.Count, call.IsCompleted));

        // A proper reply still gets through, so the reading went on and the call was still
        // registered.
        _stream.ReceiveFrame("""{"id":0,"result":5}""");
        Assert.True(call.IsCompletedSuccessfully);
    }

    [Fact]
    public void RandomBodiesHurtNothing()
    {
        using var scope = Listen();
        // The fixed seed gives the same bodies on each run.
        var random = new Random(1);
        for (var frame = 0; frame < 200; frame++)
        {
            // The upper bound is exclusive, so lengths run from 3 to 79; a length of 2 would lose
            // the connection.
            var body = new byte[random.Next(3, 80)];
            random.NextBytes(body);
            _stream.ReceiveLength(body.Length);
            _stream.Receive(body);
        }

        // Exactly one error per body shows that no frame swallowed part of the next.
        Assert.Equal((200, true), (_log.Errors.Count, _server.IsOpen));
    }

    [Theory]
    [InlineData(int.MinValue)]
    [InlineData(2)]
    [InlineData(16 * 1024 * 1024 + 1)]
    [InlineData(int.MaxValue)]
    public void AnImpossibleLengthLosesTheConnectionAndAllocatesNothing(int length)
    {
        using var scope = Listen();
        // The count covers this thread alone, which is enough because the length is handled within
        // ReceiveLength. A buffer of 16,777,217 bytes would far exceed the million allowed below.
        var before = GC.GetAllocatedBytesForCurrentThread();

        _stream.ReceiveLength(length);

        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1_000_000);
        // A bad length is reported through the loss callback and does not end the app.
        Assert.Equal((1, AppEnding.None), (_losses, _host.Phone.App.Ending));
    }

    [Fact]
    public void FailedWritesLoseTheConnectionOnceAndLeaveTheirCallsWaiting()
    {
        using var scope = Listen();
        _stream.FailsToWrite = true;

        Task[] calls = [_server.GainAll(), _server.ShipUp()];

        // Both writes fail, but the loss is reported once. The calls stay pending instead of
        // faulting, so their callers do not go on.
        Assert.Equal(1, _losses);
        Assert.DoesNotContain(calls, call => call.IsCompleted);
    }

    [Theory]
    [InlineData(false, AppEnding.Quit)]
    [InlineData(true, AppEnding.None)]
    public void AnEndInsideAFrameQuitsUnlessTheLinkWasReplaced(bool replaced, AppEnding ending)
    {
        using var scope = Listen();
        // The header promises 40 bytes and none follow, so the stream ends inside a frame.
        _stream.ReceiveLength(40);
        if (replaced)
            _server.Close();

        _stream.End();

        // The loss callback is not used in either case: an unexpected end quits the app, and after
        // Close the same end does nothing.
        Assert.Equal((0, ending), (_losses, _host.Phone.App.Ending));
    }

    private FrameScope Listen()
    {
        // The scope is entered before Init so that the reading starts inside it. Reading goes on
        // for as long as the stream does, so it is not awaited, and the caller disposes the scope.
        var scope = _host.Frames.Enter();
        _server.Init().Forget();
        return scope;
    }
}
