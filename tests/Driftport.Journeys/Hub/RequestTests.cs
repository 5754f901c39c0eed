/*
 * Covers a request's life on the client: the wait overlay, the clean-up after a refusal, a reply
 * that arrives after a scene change, and the pacing of timed requests and held buttons. The tests
 * start operations through Begin without awaiting them, then move the driver's clock and look at
 * the state in between. HoldsReplies and Refuse decide when and how the server answers.
 */
namespace Driftport.Journeys.Hub;

/// <summary>The wait overlay, and what a refusal leaves behind.</summary>
public sealed class RequestTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test, so no test shares a game. Chinese is chosen so
    /// that the toast differs from the English text that the server sends and the log keeps.
    /// </summary>
    private readonly GameDriver _game = GameDriver.Start(Saves.MidGame(), new() { Language = Locale.zh_Hans });

    /// <summary>
    /// Read afresh at each use, because loading a scene replaces the instance.
    /// </summary>
    private static Game Hub => Game.Instance;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ARefusalIsToastedOnceAndEverythingThatWasRaisedComesDown()
    {
        var message = Saves.Tables.Server_Messages[0].Text;
        var button = _game.Screen<UI_Panel_Main>().m_Btn_World;
        var (busy, finished) = (false, false);
        _game.Network.Refuse("ShipUp", message.In(Locale.en_US));

        Begin(async () =>
        {
            using var flag = Guard.Flag(up => busy = up);
            using var locked = Guard.Untouchable(button);
            await Hub.Request(server => server.ShipUp());
            // Never reached here: the refusal leaves the operation at the await, while the two
            // guards are still released on the way out.
            finished = true;
        });
        Assert.True(busy && !button.Touchable && Hub.Internet.IsShowing);
        _game.Wait(0.2f);

        Assert.False(busy || finished || Hub.Internet.IsShowing);
        Assert.True(_game.CanTap(button));
        Assert.Equal(message.In(Locale.zh_Hans), _game.Toast);
        Assert.Single(_game.Log.Text.Split('\n'), line => line.Contains(message.In(Locale.en_US)));
        _game.Until(() => !Hub.NeedMore.IsShowing, 2);
    }

    [Fact]
    public void TheOverlayTurnsLongAfterASecondAndStaysForTheLastOperation()
    {
        _game.Network.HoldsReplies = true;
        Begin(() => Hub.ChangeName("Rook"));
        // The overlay has waited 0.9 seconds when a second wait joins. At 1.1 seconds it turns
        // long, so the newcomer has not restarted the count.
        _game.Wait(0.9f);
        Hub.NetworkWait();
        Assert.Equal("no", Hub.Internet.Content.m_long.Page);
        _game.Wait(0.2f);
        Assert.Equal("yes", Hub.Internet.Content.m_long.Page);

        _game.Network.HoldsReplies = false;
        _game.Until(() => _game.Player.system.Name == "Rook");
        // The rename is done, but the wait begun by hand still holds the overlay until
        // NetworkHide.
        Assert.True(Hub.Internet.IsShowing);
        Hub.NetworkHide();
        Assert.False(Hub.Internet.IsShowing);
    }

    [Fact]
    public void AReplyThatOutlivesItsSceneIsMergedButEndsItsOperation()
    {
        var (before, finished) = (Hub, false);
        // Replies are held back so that the new scene is there before the answer to the old one
        // arrives.
        _game.Network.HoldsReplies = true;
        Begin(async () =>
        {
            await before.Request(server => server.ChangeName("Rook"));
            finished = true;
        });
        Begin(() => SceneLoader.LoadScene(_game.Scene));
        _game.Until(() => Hub != before);

        _game.Network.HoldsReplies = false;
        _game.Until(() => _game.Player.system.Name == "Rook");
        Assert.False(finished || Stage.HasModalWindow);
    }

    [Fact]
    public void ATimerAsksAgainOnlyAfterFiveSeconds()
    {
        // Send is called in every frame, yet the second request goes out only after five seconds.
        var renewal = new TimedRequest(Hub.GetAdsNewPlayNum);
        _game.Network.Refuse("GetAdsNewPlayNum");
        var start = Clock.RealTime;

        _game.Until(() =>
        {
            using var frame = Frames.Enter();
            renewal.Send();
            return _game.Network.Count("GetAdsNewPlayNum") == 2;
        });

        Assert.InRange(Clock.RealTime - start, 5, 5.5);
    }

    [Fact]
    public void AHeldButtonRepeatsButAReleasedOneLeavesNoTimerBehind()
    {
        var steps = 0;
        var button = Stage.Root.Add(UI_Btn_Normal.Create());
        button.CentreInParent();
        LongPress.Attach(button, () => steps < 4, () => Task.FromResult(steps++));

        // Two holds of 0.7 seconds are not added up, so neither steps. One of 1.3 seconds gives
        // two steps, and the long one stops at 4 because the condition fails.
        _game.Hold(button, 0.7f);
        _game.Hold(button, 0.7f);
        _game.Wait(1);
        Assert.Equal(0, steps);

        _game.Hold(button, 1.3f);
        _game.Wait(1);
        Assert.Equal(2, steps);

        _game.Hold(button, 3);
        Assert.Equal(4, steps);
    }

    /// <summary>
    /// The operation runs inside a frame up to its first incomplete await, so callers can check its
    /// first effects at once.
    /// </summary>
    private static void Begin(Func<Task> operation)
    {
        using var frame = Frames.Enter();
        operation().Forget();
    }
}
