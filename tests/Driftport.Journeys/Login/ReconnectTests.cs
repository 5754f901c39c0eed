/*
 * Breaks, refuses or closes the connection at chosen moments and checks whether the player ends up
 * back in a scene, at a new login or out of the app. Each test starts its own GameDriver from a
 * save, disturbs game.Network and then waits for a scene or a count of Login requests. A game
 * started with StaysAtLaunch has its first login go wrong, and TapReconnect makes the next.
 */
namespace Driftport.Journeys.Login;

public sealed class ReconnectTests
{
    [Fact]
    public void WithTheServerStoppedThePanelShowsAndWorksOnceItIsBack()
    {
        using var game = GameDriver.Start(Saves.MidGame());
        var account = game.Player._id;
        game.Log.Allow("SocketException");
        // Held replies keep GainAll unanswered, so the server goes down with a request under way.
        // Together with SceneAnimation it is a leftover that the new login has to clear.
        game.Network.HoldsReplies = true;
        var abandoned = Game.Instance.Request(server => server.GainAll());
        Game.SceneAnimation = true;
        game.Step();

        game.Network.GoDown();
        game.Network.HoldsReplies = false;
        game.UntilScene("Login");
        // This tap meets a server that is still down; the panel has to stay usable for the second
        // tap, which leads to Pass_4.
        TapReconnect(game);
        game.Settle();
        game.Network.ComeBack();
        TapReconnect(game);

        game.UntilScene("Pass_4");
        Assert.Equal((account, AppEnding.None), (game.Player._id, Phone.App.Ending));
        // The abandoned request stays incomplete for good, so nothing that awaits it resumes in
        // the new session.
        Assert.False(Game.SceneAnimation || Game.Instance.IsWaiting || abandoned.IsCompleted);
        Assert.Single(Director.FindAll<NetworkManager>());
    }

    [Theory]
    [InlineData("refusal")]
    [InlineData("half a state")]
    [InlineData("break")]
    public void AFailureAfterConnectingOffersToReconnect(string failure)
    {
        using var game = GameDriver.Start(Saves.OnStage(2), new() { StaysAtLaunch = true });
        game.Log.Allow("The snapshot lacks");
        if (failure == "refusal")
            game.Network.Refuse("Login");
        else if (failure == "half a state")
            game.Network.Answer("Login", new PlayerData { _id = "somebody else" });
        else
            BreakBeforeAnyReply(game);

        TapReconnect(game);

        game.UntilScene("Pass_2");
        Assert.Equal(AppEnding.None, Phone.App.Ending);
    }

    [Fact]
    public void AMissingFirstSceneDoesNotCostTheNewAccount()
    {
        using var game = GameDriver.Start(Saves.New(), new() { StaysAtLaunch = true, Scene = "Nowhere" });
        game.Log.Allow("Loading Scene failed");
        game.Settle();
        var account = game.Player._id;

        TapReconnect(game);
        game.Settle();

        // One login came at launch and one from the tap; the same id shows that the second found
        // the account again.
        Assert.Equal((2, account), (game.Network.Count("Login"), game.Player._id));
    }

    [Fact]
    public void ABreakDuringASceneChangeStillLeadsToANewLogin()
    {
        using var game = GameDriver.Start(Saves.OnStage(2));
        SceneLoader.LoadScene("Pass_2").Forget();
        game.Wait(0.2f);

        game.Network.Break();

        game.Until(() => game.Network.Count("Login") == 2);
    }

    [Fact]
    public void AServerThatClosesTheConnectionEndsTheApp()
    {
        using var game = GameDriver.Start(Saves.New());

        game.Network.Kick();

        Assert.Equal(AppEnding.Quit, Phone.App.Ending);
    }

    private static void TapReconnect(GameDriver game) =>
        game.Tap(game.Screen<UI_Panel_Login>().m_Panel_Notice.m_Btn_ReConnect);

    private static void BreakBeforeAnyReply(GameDriver game)
    {
        // The step lets the login go out unanswered before the break. Replies flow again
        // afterwards, or the login that TapReconnect makes would wait too.
        game.Network.HoldsReplies = true;
        game.Step();
        game.Network.Break();
        game.Network.HoldsReplies = false;
    }
}
