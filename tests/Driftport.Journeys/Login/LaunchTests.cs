/*
 * Follows a launch from the version check through sign-in and login to the first scene, along with
 * the server clock that keeps running afterwards. With StaysAtLaunch the driver hands over before
 * the launch is through, so a test can still replace the account, the links or an answer of the
 * server. The requests sent, the scene reached and the phone's state show the outcome.
 */
using static Driftport.Client.Net.NetworkManager;

namespace Driftport.Journeys.Login;

public sealed class LaunchTests
{
    [Fact]
    public void TheFirstLaunchPlaysTheOpeningAndTheSecondSkipsIt()
    {
        var save = Saves.New();
        // Left over from another account, so the login of a new player has to remove it.
        // CasinoDialogue, set later, stays because the restart logs in the same account.
        save.Preferences.Set("NpcStates", "{\"another player's\":true}");
        using var game = GameDriver.Start(save);
        var account = game.Player._id;
        Assert.Equal(
            [new("CheckAppVersion", """["1.0.0"]"""), new SentRequest("Login", """["","",""]""")],
            game.Network.Requests);
        Assert.False(Preferences.Contains("NpcStates"));

        var story = game.Screen<UI_Panel_BeginScene>().m_Panel_GameStart;
        // Each tap turns one picture, and the fourth leads out of the story into Pass_1.
        for (var picture = 1; picture <= 4; picture++)
        {
            Assert.Equal($"{picture}", story.m_Img.Page);
            game.Tap(story.m_Next);
            game.Settle();
        }

        game.UntilScene("Pass_1");
        Preferences.Set("CasinoDialogue", "1");
        game.Restart();

        Assert.Equal(("Pass_1", account), (game.Scene, game.Player._id));
        Assert.True(Preferences.Contains("CasinoDialogue"));
        // The log may show the last four characters of the ID, but not a fifth.
        Assert.Contains($"_id: …{account[^4..]}", game.Log.Text);
        Assert.DoesNotContain(account[^5..], game.Log.Text);
    }

    [Theory]
    [InlineData(LoginMode.通常, OpeningForm.Video, "BeginSceneVideo")]
    [InlineData(LoginMode.肉鸽场景, OpeningForm.Pictures, "RougeBattleDesert")]
    [InlineData(LoginMode.赌场, OpeningForm.Video, "Pass_Activity_1")]
    public void TheSettingsChooseTheFirstScene(LoginMode mode, OpeningForm opening, string scene)
    {
        var settings = new AppSettings { Opening = opening };

        Assert.Equal(scene, LoginGame.FirstScene(mode, settings, new T_System { Scene = "Pass_1" }));
    }

    /// <summary>
    /// The sign-in result carries the ID and name in all three rows, so the status alone decides
    /// whether they are sent.
    /// </summary>
    [Theory]
    [InlineData(SignInStatus.Success, """["","player-7","Ana"]""")]
    [InlineData(SignInStatus.Cancelled, """["","",""]""")]
    [InlineData(SignInStatus.InternalError, """["","",""]""")]
    public void OnlyASuccessfulSignInNamesThePlayerToTheServer(SignInStatus status, string sent)
    {
        using var game = GameDriver.Start(Saves.New(), new() { StaysAtLaunch = true });
        // Has to be set before the launch reaches the sign-in.
        Phone.Account = new SignedIn(new SignInResult(status, "player-7", "Ana"));

        game.Until(() => game.Network.Count("Login") == 1);

        Assert.Equal(new SentRequest("Login", sent), game.Network.Requests[^1]);
    }

    [Fact]
    public void ARefusedVersionOffersTheStorePage()
    {
        var settings = new AppSettings { AppStorePage = "https://store.example/driftport" };
        using var game = GameDriver.Start(Saves.New(), new() { StaysAtLaunch = true, Settings = settings });
        Uri? opened = null;
        // Records the address in place of opening it, and returns true to report that the link was
        // opened.
        Phone.Links = new WebLinks(address => (opened = address) is not null);
        game.Network.Answer("CheckAppVersion", false);

        game.Tap(game.Screen<UI_Panel_Login>().m_Panel_Notice.m_Btn_Update);

        Assert.Equal((settings.AppStorePage, AppEnding.Quit), (opened?.ToString(), Phone.App.Ending));
        Assert.Equal(0, game.Network.Count("Login"));
    }

    [Fact]
    public void NewsOfADamagedSaveWaitsToBeRead()
    {
        const string Notice = "Your save was damaged, so its newest backup was restored.";
        var options = new DriverOptions { StaysAtLaunch = true, Notice = Notice, Language = Locale.zh_Hant };
        using var game = GameDriver.Start(Saves.OnStage(2), options);
        var panel = game.Screen<UI_Panel_Login>().m_Panel_Notice;

        // Waiting shows that the launch does not go on by itself. The notice is given in English,
        // so a text without lowercase Latin letters shows that it was translated.
        game.Wait(5);
        Assert.Matches(@"^[^a-z]+$", panel.m_T_Saves.Text);
        game.Tap(panel.m_Btn_Continue);

        game.UntilScene("Pass_2");
    }

    [Fact]
    public void TheServerClockRunsOnBetweenReplies()
    {
        using var game = GameDriver.Start(Saves.New().After(TimeSpan.FromDays(2)));

        game.Wait(3);
        // Time passes both in frames and in one leap, and the client's idea of server time has to
        // keep up with both within two milliseconds.
        game.Skip(TimeSpan.FromDays(40));

        Assert.Equal(game.Now, MiniGameServer.Utc, TimeSpan.FromMilliseconds(2));
    }

    /// <summary>
    /// Gives the same prepared result whether the game signs in by itself or on request.
    /// </summary>
    private sealed class SignedIn(SignInResult result) : IGameAccount
    {
        public Task<SignInResult> SignInAutomatically() => Task.FromResult(result);

        public Task<SignInResult> SignIn() => Task.FromResult(result);
    }
}
