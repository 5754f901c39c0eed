/*
 * Taps the offers that pay for a rewarded video and checks that a reward request goes out once for
 * a video watched to its end and not for one closed, failed or cut off. OpenIncome and OpenOffer
 * bring up the button, a wait of VideoSeconds lets the video finish, and the network's request
 * counts tell whether it paid. Game.PlayAd must be false again afterwards, or the game would still
 * take a video to be playing. BrokenVideos stands in for Phone.Videos where loading or showing has
 * to fail.
 */
using static Driftport.Journeys.Stores.StoreScreens;

namespace Driftport.Journeys.Offers;

/// <summary>The double income and the offline income, with videos that are watched, closed or missing.</summary>
public sealed class VideoOfferTests
{
    /// <summary>
    /// Longer than a video runs. It is also waited out after an early close, so that a reward
    /// arriving late would be caught.
    /// </summary>
    private const float VideoSeconds = 5.5f;

    /// <summary>
    /// The close button is tapped by its place on the screen, not through a widget.
    /// </summary>
    private static readonly Vector2 VideoCloseButton = new(664, 56);

    /// <summary>
    /// Reads Game.Instance at each use, so it may be used only while a GameDriver is running.
    /// </summary>
    private static Window<UI_Panel_Offline_Reward> Offline => Game.Instance.Offline;

    [Fact]
    public void AVideoClosedEarlyGivesNothingAndOneWatchedStartsTheBoost()
    {
        using var game = GameDriver.Start(Saves.MidGame());
        var panel = OpenIncome(game);

        game.Tap(panel.m_Btn_Adv);
        game.Wait(1);
        Assert.True(Game.PlayAd);
        game.TapAt(VideoCloseButton);
        game.Wait(VideoSeconds);
        Assert.False(Game.PlayAd);
        Assert.Equal((0, "no"), (game.Network.Count("GetAdvBuff"), panel.m_Open.Page));

        game.Tap(panel.m_Btn_Adv);
        game.Wait(VideoSeconds);
        Assert.Equal((1, "yes"), (game.Network.Count("GetAdvBuff"), panel.m_Open.Page));
        Assert.Equal("5/6", panel.m_Btn_Adv.m_T_Cost.Text);
        // The clock has already run a little since the 20 minutes began, so any time from 19:50 to
        // 19:59 passes.
        Assert.StartsWith("00:19:5", panel.m_Bar_Time.m_n2.Text);

        game.Skip(TimeSpan.FromMinutes(20));
        Assert.Equal(("no", "+20min"), (panel.m_Open.Page, panel.m_Bar_Time.m_n2.Text));
        game.Tap(panel.m_n3);
        Assert.False(Game.ShowSecondPanel);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AVideoThatDoesNotLoadOrFailsToShowLeavesTheButtonUsable(bool loads)
    {
        using var game = GameDriver.Start(Saves.MidGame());
        var (panel, working) = (OpenIncome(game), Phone.Videos);
        // LoadAllAds takes its videos from the broken source, and the step lets that loading
        // happen. The working source is put back before the first tap, so that tap meets the
        // failure and the game can load a good video for the second.
        Phone.Videos = new BrokenVideos(loads);
        NetworkManager.Instance.Ad.LoadAllAds();
        game.Step();
        Phone.Videos = working;

        game.Tap(panel.m_Btn_Adv);
        game.Wait(VideoSeconds);
        Assert.Equal((0, false), (game.Network.Count("GetAdvBuff"), Game.PlayAd));

        game.Tap(panel.m_Btn_Adv);
        game.Wait(VideoSeconds);
        Assert.Equal(1, game.Network.Count("GetAdvBuff"));
    }

    [Theory]
    [InlineData("DrawHero")]
    [InlineData("BuyGiftStore")]
    [InlineData("GainNpcDraw")]
    [InlineData("GainOffline_Adv")]
    public void EveryOtherVideoClosedEarlyGivesNothingAndLeavesItsButtonUsable(string operation)
    {
        // The offline offer needs a player who has been away; the others start from a game in
        // progress.
        using var game = GameDriver.Start(operation == "GainOffline_Adv"
            ? Saves.Built(3).After(TimeSpan.FromHours(26))
            : Saves.MidGame());
        var button = OpenOffer(game, operation);

        game.Tap(button);
        game.Wait(1);
        Assert.True(Game.PlayAd);
        game.TapAt(VideoCloseButton);
        game.Wait(VideoSeconds);
        // The screen must take touches again, or the second tap on the same button could not work.
        Assert.Equal((0, false, true), (game.Network.Count(operation), Game.PlayAd, Root.Touchable));

        game.Tap(button);
        game.Wait(VideoSeconds);
        Assert.Equal(1, game.Network.Count(operation));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AVideoThatALostConnectionCutsOffPaysNothingBeforeTheLoginOrAfterIt(bool endsBeforeTheLogin)
    {
        using var game = GameDriver.Start(Saves.MidGame());
        var panel = OpenIncome(game);
        game.Tap(panel.m_Btn_Adv);
        game.Wait(1);

        game.Network.Break();
        // Held replies keep the new login unanswered, so the video's time runs out in the Login
        // scene. Otherwise the login goes through first and the time runs out in Pass_4.
        game.Network.HoldsReplies = endsBeforeTheLogin;
        game.UntilScene(endsBeforeTheLogin ? "Login" : "Pass_4");
        game.Wait(VideoSeconds);
        game.Network.HoldsReplies = false;
        game.UntilScene("Pass_4");

        // The two logins are the one at the start and the one after the break.
        Assert.Equal((0, 2), (game.Network.Count("GetAdvBuff"), game.Network.Count("Login")));
        Assert.Equal((false, ""), (Game.PlayAd, game.Toast));
        // The panel is looked up again, since the earlier one was opened before the new login.
        panel = OpenIncome(game);
        game.Tap(panel.m_Btn_Adv);
        game.Wait(VideoSeconds);
        Assert.Equal(1, game.Network.Count("GetAdvBuff"));
    }

    [Fact]
    public void TheCasinosPlaysComeBackAtMidnightInItsOpenPanel()
    {
        using var game = Casinos.CasinoScreens.Enter(Saves.Gambler());
        var casino = game.Screen<UI_Panel_ActivityMain>();
        // With no plays left the button is disabled, so only the new day can enable it again.
        game.Edit(context => context.Sheet.Ad(AdIds.CasinoBuff).PlayNum = 0);
        game.Tap(casino.m_Btn_Function_4);
        Assert.False(casino.m_Panel_Income.m_Btn_Adv.Enabled);

        // Skips to one second past the next midnight; at 15:00:00 that is 9 hours and 1 second.
        game.Skip(game.Now.Date.AddDays(1).AddSeconds(1) - game.Now);
        game.Wait(1);

        Assert.True(casino.m_Panel_Income.m_Btn_Adv.Enabled);
    }

    [Fact]
    public void WithTheNoAdsCardThePlaysGoAtOnceAndComeBackAtMidnight()
    {
        using var game = GameDriver.Start(Saves.Late());
        var panel = OpenIncome(game);
        // The first tap is refused and must not use up a play: the six taps after it still give 6
        // times 20, or 120 minutes. Had it cost one, the sum would stop at 100.
        game.Network.Refuse("GetAdvBuff");
        game.Tap(panel.m_Btn_Adv);

        for (var play = 0; play < 6; play++)
            game.Tap(panel.m_Btn_Adv);
        Assert.Equal(120, game.Player.system.ADVBuffMaxMinutes);
        Assert.False(panel.m_Btn_Adv.Enabled);

        game.Skip(game.Now.Date.AddDays(1).AddSeconds(1) - game.Now);
        game.Wait(10);
        Assert.Equal("6/6", panel.m_Btn_Adv.m_T_Cost.Text);
        // The plays are asked for once after midnight, not over and over during the ten seconds.
        Assert.Equal(1, game.Network.Count("GetAdsNewPlayNum"));
    }

    /// <summary>
    /// 30 diamonds just pay the price and 29 fall one short, so the second case has to go by the
    /// video.
    /// </summary>
    [Theory]
    [InlineData(30, OfflineBonus.DiamondTimes)]
    [InlineData(29, OfflineBonus.VideoTimes)]
    public void OfflineIncomeIsMultipliedForDiamondsOrElseForAVideo(int diamonds, int times)
    {
        using var game = GameDriver.Start(Saves.Built(3)
            .WithItem(ItemIds.Gold, 0).WithItem(ItemIds.Diamond, diamonds).After(TimeSpan.FromHours(26)));
        // The stock is summed before the claim takes it. After 26 hours away the bar is full.
        var (panel, stock) = (Offline.Content, Game.Instance.Buildings.Sum(building => building.Data.ProductNum));
        Assert.Equal((CalcUtils.FormatNumber(stock), 1), (panel.m_T_Reward.Text, panel.m_Bar_Time.Fraction));

        game.Tap(panel.m_Btn_MoenyReward);
        if (diamonds < OfflineBonus.DiamondPrice)
        {
            // Too few diamonds send no request, and the panel stays open for the video.
            Assert.Equal(0, game.Network.Count("GainOffline_Diamond"));
            game.Tap(panel.m_Btn_Adv);
            game.Wait(VideoSeconds);
        }

        // Gold started at 0, so gold divided by stock is the multiplier; the precision allows for
        // rounding.
        Assert.Equal(times, game.Stock(ItemIds.Gold) / stock, precision: 6);
        // The remainder covers both cases: 30 diamonds leave 0, while 29 are not spent and stay
        // 29.
        Assert.Equal(diamonds % OfflineBonus.DiamondPrice, game.Stock(ItemIds.Diamond));
        Assert.False(Stage.HasModalWindow);
    }

    [Fact]
    public void TheTradersOfferCanBeDeclinedAndPaysWhatItShows()
    {
        using var game = GameDriver.Start(Saves.MidGame().WithItem(ItemIds.Gold, 0));
        var ui = game.Screen<UI_Panel_Main>();
        var offer = ui.m_Panel_NpcReward;
        ui.ChoiceAD("trader", "1");
        game.Tap(offer.m_Btn_MoenyReward);
        Assert.Equal("no", ui.m_mainfunction.Page);

        ui.ChoiceAD("trader", "1");
        game.Tap(offer.m_Btn_Adv);
        game.Wait(VideoSeconds);
        // Gold started at 0, so the stock is the payment alone and can be compared with the text
        // shown.
        Assert.Equal(offer.m_T_Reward.Text, CalcUtils.FormatNumberFloor(game.Stock(ItemIds.Gold)));
        Assert.Equal("no", ui.m_mainfunction.Page);
    }

    [Fact]
    public void WithoutHeroesTheOfflineBarIsEmpty()
    {
        using var game = GameDriver.Start(Saves.OnStage(2).After(TimeSpan.FromHours(1)));
        foreach (var item in game.Player.items)
            item.Num = 0;

        Offline.Content.Show(5);

        Assert.Equal(0, Offline.Content.m_Bar_Time.Value);
    }

    /// <summary>
    /// Maps a request name to the button whose video sends it, opening its screen on the way. The
    /// default is the offline panel, which is already open when the game starts after an absence; a
    /// new operation needs its own case, or it would get that button.
    /// </summary>
    private static Widget OpenOffer(GameDriver game, string operation)
    {
        switch (operation)
        {
            case "DrawHero":
                game.OpenStore("Hero");
                return Store.m_Btn_ADSDraw10;
            case "BuyGiftStore":
                game.OpenStore("Money");
                return Gift(1).m_n32;
            case "GainNpcDraw":
                Root.ChoiceAD("trader", "1");
                return Root.m_Panel_NpcReward.m_Btn_Adv;
            default:
                return Offline.Content.m_Btn_Adv;
        }
    }

    private static UI_Panel_Income OpenIncome(GameDriver game)
    {
        var ui = game.Screen<UI_Panel_Main>();
        game.Tap(ui.m_Btn_Function_4);
        return ui.m_Panel_Income;
    }

    /// <summary>
    /// Serves as both the source and the video. With loads false, Load returns a failed task; with
    /// loads true it returns a video whose Show raises Failed at once and never calls the reward.
    /// </summary>
    private sealed class BrokenVideos(bool loads) : IRewardedVideos, IRewardedVideo
    {
        public event Action<string>? Failed;

        /// <summary>
        /// Closed is never raised, so the game has to recover from Failed alone.
        /// </summary>
        public event Action? Closed
        {
            add { }
            remove { }
        }

        public bool IsStarted => true;

        public bool CanShow => true;

        public Task Start() => Task.CompletedTask;

        public Task<IRewardedVideo> Load(string unitId) => loads
            ? Task.FromResult<IRewardedVideo>(new BrokenVideos(loads))
            : Task.FromException<IRewardedVideo>(new IOException("None in stock."));

        public void Show(Action reward) => Failed?.Invoke("No screen.");

        public void Dispose() => Failed = null;
    }
}
