/*
 * Checks that Wire can prepare the reply and argument types that Server lists, and that the
 * server's preparing steps run without throwing.
 */
using Driftport.Client.Net;
using Driftport.Model;

namespace Driftport.Client.Tests.Net;

public sealed class WirePreparingTests
{
    [Fact]
    public void EveryKindOfReplyAndArgumentCrossesTheWireFilledAndAStateSoMadeFolds()
    {
        var replies = Server.ReplyTypes().ToList();
        var arguments = Server.ArgumentTypes().ToList();

        // Assert.All passes on an empty list, so these samples make sure that the lists hold
        // something.
        Assert.Contains(typeof(Response<PlayerData>), replies);
        Assert.Contains(typeof(Response<Dictionary<string, CustomizeMailPart>>), replies);
        Assert.Contains(typeof(Notification), replies);
        Assert.Contains(typeof(string[]), arguments);
        Assert.All(replies.Concat(arguments), type => Assert.NotNull(Wire.Prepare(type)));
        // A prepared reply is filled below its first level too, down to the player data inside the
        // reward.
        Assert.NotNull(((Response<RewardData>)Wire.Prepare(typeof(Response<RewardData>))!).result.playerData);
        Assert.All(Server.PreparingSteps(), step => step());
    }
}
