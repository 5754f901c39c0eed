/*
 * Works through the profile window by taps: the name, avatar, settings, notifications, language
 * and account pages. The constructor opens the profile, so each test starts on it with 250
 * diamonds; a test that reloads the scene or restarts the game must open it again. Results are
 * read from the screen, the player's data, the toast and the count of requests sent. The account
 * tests steer the outcome through scripted replies or a replaced account service.
 */
namespace Driftport.Journeys.Profile;

/// <summary>The profile and its pages, by taps.</summary>
public sealed class ProfileTests : IDisposable
{
    private const string StorePage = "https://store.example/game-service";

    private const string SignedIn = "You are signed in with a local profile on this computer. It is not a backup, "
        + "and cannot take your progress to another computer.";

    private const string SigningOut = "Sign out of the local profile? Your progress stays on this computer.";

    /// <summary>
    /// The 250 diamonds pay for one rename at 200 and leave too few for another. As a field
    /// initialiser this runs before the constructor, which needs the game for its tap.
    /// </summary>
    private readonly GameDriver _game = GameDriver.Start(
        Saves.OnStage(2).WithItem(ItemIds.Diamond, 250),
        new() { Settings = new() { GameServiceStorePage = StorePage } });

    public ProfileTests() => Open();

    private static UI_Panel_PlayerInfo Profile => Game.Instance.PlayerInfo.Content;

    private static System_Tips Tips => Game.Tables.System_Tips;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheFirstNameIsFreeTheNextCostsDiamondsAndBadOnesAreNotSent()
    {
        var input = Profile.m_Panel_ChangeName;
        _game.Tap(Profile.m_Btn_ChangeName);
        // The input drops control characters as they are typed, but not separators or invisible ones.
        var refused = new[]
        {
            ("", Tips.tips14), ("  ", Tips.tips14), ("\u200B", Tips.tips14), ("Ro\u2028ok", Tips.tips14),
            ("Rook🚀", Tips.NameUnshowable), ("👍🎉", Tips.NameUnshowable), ("Rook❤", Tips.NameUnshowable),
            ("Ro\u200Bok", Tips.NameUnshowable), ("\u202Ekoor", Tips.NameUnshowable),
            ("\u2066Rook\u2069", Tips.NameUnshowable),
        };
        // Each name goes in both typed and pasted. An invisible character alone counts as an empty
        // name and gets tips14, while the same character inside "Rook" makes the name unshowable.
        foreach (var (name, tip) in refused)
        {
            Rename(name, input.m_changeNamefree);
            Assert.Equal(tip, _game.Toast);
            Paste(name, input.m_changeNamefree);
            Assert.Equal(tip, _game.Toast);
        }

        // The field takes no wider name than that, but one may still stand in it from before.
        input.m_T_PlayerID.Text = "一二三四五六七八";
        // A Chinese character counts as two, so these eight make 16 against a limit of 14.
        _game.Tap(input.m_changeNamefree);
        Assert.Equal(Tips.tips13, _game.Toast);

        // Ten names tried two ways and the one too wide make 21 attempts, none of which may reach
        // the server.
        Assert.Equal(0, _game.Network.Count("ChangeName"));
        // Six characters at two each and two digits make exactly 14, the widest name allowed.
        Rename("一二三四五六12", input.m_changeNamefree);
        Assert.Equal(("一二三四五六12", 250), (Profile.m_T_PlayerName.Text, _game.Stock(ItemIds.Diamond)));

        _game.Tap(Profile.m_Btn_ChangeName);
        // Braces and markup must be kept and shown as plain text. At 13 wide the name fits, and it
        // costs 200 of the 250 diamonds.
        Rename("{n1}[size=90]", input.m_changeName);
        Assert.Equal(("{n1}[size=90]", 50), (Profile.m_T_PlayerName.Text, _game.Stock(ItemIds.Diamond)));

        _game.Tap(Profile.m_Btn_ChangeName);
        // The 50 diamonds left do not cover the price, so the count of requests stays at two.
        Rename("Rook", input.m_changeName);
        Assert.Equal(("Not enough Diamonds", 2), (_game.Toast, _game.Network.Count("ChangeName")));

        void Rename(string name, Widget button)
        {
            _game.Type(input.m_T_PlayerID, name);
            _game.Tap(button);
            _game.Settle();
        }

        void Paste(string name, Widget button)
        {
            _game.Paste(input.m_T_PlayerID, name);
            _game.Tap(button);
            _game.Settle();
        }
    }

    // A paste often brings "ë" as "e" and a combining diaeresis, which no font of the game draws apart.
    [Fact]
    public void ANamePastedInPiecesIsTakenAndKeptComposed()
    {
        var input = Profile.m_Panel_ChangeName;
        _game.Tap(Profile.m_Btn_ChangeName);
        _game.Paste(input.m_T_PlayerID, "Zoe\u0308");
        // The field itself already holds the composed form, before the name is sent.
        Assert.Equal("Zo\u00EB", input.m_T_PlayerID.Text);
        _game.Tap(input.m_changeNamefree);
        _game.Settle();

        Assert.Equal(("Zo\u00EB", "Zo\u00EB"), (_game.Player.system.Name, Profile.m_T_PlayerName.Text));
    }

    [Fact]
    public void TypingAndPastingStopWhereTheHintSays()
    {
        var field = Profile.m_Panel_ChangeName.m_T_PlayerID;
        _game.Tap(Profile.m_Btn_ChangeName);
        // The hint is checked against the constant, so a new limit with an old text fails here.
        var hint = Profile.m_Panel_ChangeName.m_n37.Text;
        Assert.Contains($"{PlayerName.MaxWidth} letters", hint);
        Assert.Contains($"{PlayerName.MaxWidth / 2} Chinese characters", hint);

        // Each kept name is exactly 14 wide: "星港 Driftport" is 4 + 1 + 9. In the last, "e" and its
        // mark count as one letter, or the final "s" would be lost.
        foreach (var (name, kept) in new[]
        {
            ("FifteenLetters!", "FifteenLetters"), ("一二三四五六七八", "一二三四五六七"), ("星港 Driftports", "星港 Driftport"),
            ("Zoe\u0308 Driftportss", "Zo\u00EB Driftports"),
        })
        {
            _game.Type(field, name);
            Assert.Equal(kept, field.Text);

            _game.Paste(field, name);
            Assert.Equal(kept, field.Text);
        }
    }

    [Fact]
    public void TheFourRowsStayWithinTheirList()
    {
        var list = Profile.m_Lsit_Function;
        _game.Settle();

        // Tests the centre of each row, so a row may reach a little over the edge.
        Assert.All(list.Children, row => Assert.True(list.ScreenBounds.Contains(row.ScreenBounds.Center)));
    }

    [Fact]
    public void OnlyAnUnlockedAvatarCanBeUsed()
    {
        var page = Profile.m_Panel_ChangeFace;
        _game.Tap(Profile.m_Btn_ChangePlayerImg);
        // There is nothing to use until an avatar has been chosen.
        Assert.False(page.m_Btn_Use.IsOnStage);

        _game.Tap(Cell("yes"));
        _game.Tap(page.m_Btn_Use);
        Assert.Equal(Tips.tips12, _game.Toast);

        var free = Cell("no");
        _game.Tap(free);
        _game.Tap(page.m_Btn_Use);
        _game.Until(() => !page.IsOnStage);
        // The cells stand in the order of Faces, so a cell's index finds its config.
        var face = Game.Instance.Faces[page.m_List_PlayerFace.IndexOf(free)].Config;
        Assert.Equal(face.id, _game.Player.system.CurrentFaceID);
        Assert.Equal(face.icon.Path, Profile.m_Btn_ChangePlayerImg.m_Lab_PlayerFace.m_Loader_HeroFace.Source);

        Widget Cell(string state) =>
            page.m_List_PlayerFace.Children.Cast<UI_Btn_PlayerFace>().First(cell => cell.m_lock.Page == state);
    }

    [Fact]
    public void SettingsCountOnceAppliedAndOutlastARestart()
    {
        var page = Profile.m_Panel_Settings;
        _game.Tap(Profile.m_Btn_Settings);
        // This change is closed without being applied, and must be gone when the settings are
        // opened again.
        _game.Tap(page.m_List_SE.Children[1]);
        _game.Tap(page.m_Btn_Close);

        _game.Tap(Profile.m_Btn_Settings);
        _game.Tap(page.m_List_BGM.Children[1]);
        _game.Tap(page.m_List_Store.Children[2]);
        _game.Tap(page.m_Btn_Use);
        Open();
        Assert.Equal("no", Profile.m_Funciton.Page);

        _game.Restart();
        // SE is still at 0 because its change was never applied, while the applied BGM choice has
        // outlasted the restart.
        Assert.Equal((0, -80), (Audio.GetVolume("SE"), Audio.GetVolume("BGM")));
        Assert.Equal(0.8f / 0.6f, Screen.RenderScale);
    }

    [Fact]
    public void TheGreyNotificationsSwitchOpensThePageThatSaysWhyAndItsWaysBackClose()
    {
        var page = Profile.m_Panel_Notifications;
        Assert.True(Profile.m_Btn_Notification.Grey);
        // Both ways back must close the page alone; the profile window has to stay, as the last
        // assertion checks.
        foreach (var back in new Action[] { () => _game.Tap(page.m_Btn_Close), _game.TapOutside })
        {
            _game.Tap(Profile.m_Btn_Notification);
            Assert.True(page.IsOnScreen);
            back();
            Assert.Equal("no", Profile.m_Funciton.Page);
        }

        Assert.True(Game.Instance.PlayerInfo.IsOnStage);
    }

    [Fact]
    public void AnotherLanguageReloadsTheScene()
    {
        var (page, before) = (Profile.m_Panel_ChangeLanguage, Game.Instance);
        _game.Tap(Profile.m_Btn_ChangeLanguage);
        _game.Tap(page.m_List_Language.Children[1]);
        _game.Tap(page.m_Btn_Use);
        // The dialog belongs to the old instance, which the confirmation replaces.
        _game.Tap(before.DoubleConfirm.Content.m_Btn_Confirm);
        _game.Until(() => Game.Instance != before);
        _game.Settle();

        // The reload has closed the profile, so it is opened again in the new scene.
        Open();
        Assert.Equal(("設定", "zh_Hant"), (Profile.m_Btn_Settings.Title, Profile.m_language.Page));
    }

    [Fact]
    public void TheAccountIsLinkedAndUnlinkedAndOnlyASuccessIsCalledOne()
    {
        // The first tap meets a refused request and the second an answer of "no"; neither may show
        // the success page. Both scripted replies are used up by then, so the third tap succeeds.
        _game.Network.Refuse("linkGoogleAccount");
        TapLink();
        _game.Network.Answer("linkGoogleAccount", new BoolPlayerData { playerData = _game.Player, Yes = false });
        TapLink();
        Assert.Equal((Tips.tips20.ToString(), "no"), (_game.Toast, Profile.m_Funciton.Page));

        // Signing in gives a profile on this computer alone, which the pop-ups must not take for a backup.
        TapLink();
        Assert.Equal(["Signed in", SignedIn], Shown(Profile.m_Panel_GoogleConnectSuccess));
        _game.Tap(Profile.m_Panel_GoogleConnectSuccess.m_Btn_Yes);
        Assert.Equal(("GoogleConnected", "Signed in"), (Profile.m_Google.Page, Profile.m_Btn_LinkGoogle.Title));

        TapLink();
        Assert.Equal(["Sign out", SigningOut], Shown(Profile.m_Panel_ChangeGoogleCommected));
        _game.Tap(Profile.m_Panel_ChangeGoogleCommected.m_Btn_Yes);
        _game.Settle();
        Assert.False(Game.Instance.LinkGoogle);
        Assert.True(_game.CanTap(Profile.m_Btn_LinkGoogle));

        Assert.Equal("Sign in", Profile.m_Btn_LinkGoogle.Title);

        void TapLink()
        {
            _game.Tap(Profile.m_Btn_LinkGoogle);
            _game.Settle();
        }

        // Takes the texts on screen in child order, so the assertions check the heading before the
        // message.
        static IEnumerable<string> Shown(Component page) =>
            page.Children.OfType<TextField>().Where(text => text.IsOnScreen).Select(text => text.Text);
    }

    [Fact]
    public void ACancelledSignInSendsNothingAndLeadsToTheServicesStorePage()
    {
        List<Uri> opened = [];
        Phone.Account = new UnwillingAccount();
        // Records the address instead of opening a browser, and returns true to report that it was
        // opened.
        Phone.Links = new WebLinks(address =>
        {
            opened.Add(address);
            return true;
        });

        _game.Tap(Profile.m_Btn_LinkGoogle);
        _game.Wait(0.6f);

        Assert.Equal((Tips.tips20.ToString(), 0), (_game.Toast, _game.Network.Count("linkGoogleAccount")));
        // Comparing the whole list proves that the page was opened once, not merely at some point.
        Assert.Equal([new Uri(StorePage)], opened);
        Assert.True(_game.CanTap(Profile.m_Btn_LinkGoogle));
    }

    private void Open() => _game.Tap(_game.Screen<UI_Panel_Main>().m_Panel_Player.m_Btn_Player);

    /// <summary>
    /// Both ways of signing in end as cancelled at once, so the test waits for no real service.
    /// </summary>
    private sealed class UnwillingAccount : IGameAccount
    {
        public Task<SignInResult> SignInAutomatically() => SignIn();

        public Task<SignInResult> SignIn() => Task.FromResult(new SignInResult(SignInStatus.Cancelled));
    }
}
