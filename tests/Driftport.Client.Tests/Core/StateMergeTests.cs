/*
 * Checks how a reply's player state is folded into the live one: CopyTo runs from _reply to _live,
 * and the assertions then look at the live objects. xUnit builds the class anew for each case, so
 * the two states start fresh, made an hour apart from the same tables. Whole states are compared
 * as wire JSON, which reaches nested records without a comparison per field. The last test covers
 * the clock that the server time sets.
 */
using System.Text;
using Driftport.Client.Core;
using Driftport.Client.Net;
using Driftport.Engine;
using Driftport.Model;

namespace Driftport.Client.Tests.Core;

public sealed class StateMergeTests
{
    private static readonly DateTime Noon = new(2025, 6, 2, 12, 0, 0, DateTimeKind.Utc);

    private readonly PlayerData _live = NewPlayer.Create(Game.Tables, Noon);
    private readonly PlayerData _reply = NewPlayer.Create(Game.Tables, Noon.AddHours(1));

    [Fact]
    public void KeyedRecordsStayAliveAndTakeTheReplysOrder()
    {
        // The twin shares b's ID, so both must stay and take Num 2. "A" does not match "a", as IDs
        // are compared by case, so it comes in as a new item.
        T_Item a = new() { ID = "a" }, b = new() { ID = "b" }, twin = new() { ID = "b" };
        T_Item fresh = new() { ID = "A" }, keyless = new();
        _live.items = [a, b, new() { ID = "gone" }, new(), twin];
        _reply.items = [new() { ID = "b", Num = 2 }, fresh, keyless, new() { ID = "a", Num = 1 }];

        _reply.CopyTo(_live);

        // The reply's order b, A, keyless, a becomes b, twin, A, keyless, a; "gone" and the live
        // item without an ID drop out.
        Assert.Equal([b, twin, fresh, keyless, a], _live.items);
        Assert.Equal((1, 2, 2), (a.Num, b.Num, twin.Num));
    }

    [Fact]
    public void EveryFieldArrives()
    {
        // Reflection includes fields added later. An array gets one element, a string its field's
        // name and an int 7, while other types keep the reply's own value.
        foreach (var field in typeof(PlayerData).GetFields())
        {
            var type = field.FieldType;
            var value = type.IsArray ? Array.CreateInstanceFromArrayType(type, 1)
                : type == typeof(string) ? field.Name
                : type == typeof(int) ? 7
                : field.GetValue(_reply);
            (value as Array)?.SetValue(Activator.CreateInstance(type.GetElementType()!), 0);
            field.SetValue(_reply, value);
        }

        // The loop does not reach inside nested objects, so some of their values are changed by
        // hand.
        _reply.rouges.Pass = _reply.pvps.PvP分数 = _reply.casinos.CompleteQnum = 7;
        _reply.bosses.BossDamage = 7;
        var system = _live.system;

        _reply.CopyTo(_live);

        Assert.Equal(Json(_reply), Json(_live));
        // The nested object is filled in place, so whoever holds a reference to it sees the new
        // values.
        Assert.Same(system, _live.system);
    }

    [Fact]
    public void OnlyMailsSurviveBeingLeftOut()
    {
        _live.mails = [new T_Mail()];
        (_reply.mails, _reply.troops) = (null!, null!);

        _reply.CopyTo(_live);

        Assert.Single(_live.mails);
        Assert.Null(_live.troops);
    }

    [Theory]
    [InlineData("system")]
    [InlineData("rouges")]
    [InlineData("heroes")]
    [InlineData("giftBuys")]
    public void AnIncompleteSnapshotChangesNothing(string missing)
    {
        var before = Json(_live);
        // A copy that began before the check for missing parts would carry this 99 into the live
        // state and spoil the comparison below.
        _reply.items[0].Num = 99;
        typeof(PlayerData).GetField(missing)!.SetValue(_reply, null);

        Assert.Throws<InvalidDataException>(() => _reply.CopyTo(_live));

        Assert.Equal(before, Json(_live));
    }

    [Theory]
    [InlineData(90.5, 90_500)]
    [InlineData(0.0004, 0)]
    [InlineData(0.0005, 1)]
    public void TheClockIsBasedOnWholeMilliseconds(double sinceStart, int milliseconds)
    {
        using var host = new Host(new HostOptions());
        host.Clock.Lapse(sinceStart);

        MiniGameServer.SetTo(Noon);

        // A lapse of 90.5 s puts the offset 90,500 ms before noon; 0.4 ms rounds to 0 and 0.5 ms
        // up to 1.
        Assert.Equal((Noon.AddMilliseconds(-milliseconds), Noon), (PlayerData.TimeOffset, MiniGameServer.Utc));
    }

    private static string Json(PlayerData state) => Encoding.UTF8.GetString(Wire.Serialize(state));
}
