using Driftport.Journeys.Stores;
using Driftport.LocalServer;
using static Driftport.Journeys.Heroes.HeroScreens;

namespace Driftport.Journeys.Popups;

/// <summary>
/// Single taps that follow each other briskly, each a little later than a double tap's second, all act, whatever the
/// one before opened or closed. A steady beat on one spot never makes a choice that cannot be undone, however long it
/// goes on: such a choice waits for the taps to pause.
/// </summary>
public sealed class BeatTests
{
    private static Pass Pass => Game.Instance.Pass!;

    [Theory]
    [InlineData(0.3f)]
    [InlineData(0.35f)]
    public void CoinPlatesCollectedOneAfterAnotherAllCollect(float beat)
    {
        using var game = GameDriver.Start(Saves.Built(4));
        game.Skip(TimeSpan.FromMinutes(1));
        game.Settle();
        var plates = Pass.Buildings.Select(building => building.Hud.m_Btn_IdleItem).Where(game.CanTap).ToList();
        Assert.True(plates.Count >= 4);

        TapInTurn(game, beat, [.. plates.Select(plate => plate.ScreenBounds.Center)]);

        Assert.Equal(plates.Count, game.Network.Count("Gain"));
    }

    [Theory]
    [InlineData(0.2f)]
    [InlineData(0.35f)]
    public void TheDockOpensRightAfterAWindowsClose(float beat)
    {
        using var game = GameDriver.Start(Saves.MidGame());
        game.Tap(Root.m_Btn_Function_3);
        game.Settle();
        var close = Root.m_Panel_Draw.m_Btn_Close.ScreenBounds.Center;

        TapInTurn(game, beat, close, Root.m_Btn_Function_2.ScreenBounds.Center);

        Assert.True(Root.m_Panel_HeroList.IsOnScreen);
    }

    [Fact]
    public void AHeroCardOpensRightAfterTheListDoes()
    {
        using var game = InList(Saves.MidGame());
        game.Settle();
        var card = CardOf(Juno).ScreenBounds.Center;
        game.Tap(Root.m_Panel_HeroList.m_Btn_closemin);
        game.Settle();

        TapInTurn(game, 0.25f, Root.m_Btn_Function_2.ScreenBounds.Center, card);

        Assert.Equal(("Juno", true), (Detail.m_T_Hero.Text, Detail.IsOnScreen));
    }

    [Fact]
    public void AGoodIsBoughtRightAfterItsTab()
    {
        using var game = GameDriver.Start(Saves.MidGame().WithItem(ItemIds.Diamond, 1350));
        game.OpenStore("Random");
        var cell = StoreScreens.Market.m_List_Item.ChildAt<UI_Btn_RandomItem>(0);
        var (price, diamonds) = (cell.m_n22.ScreenBounds.Center, game.Stock(ItemIds.Diamond));
        game.Tap(StoreScreens.Tab("Hero"));
        game.Settle();

        TapInTurn(game, 0.3f, StoreScreens.Tab("Random").ScreenBounds.Center, price);

        Assert.Equal(1, game.Network.Count("BuyRushStore"));
        Assert.True(new PlayerSheet(Saves.Tables, game.Stored).Stock(ItemIds.Diamond) < diamonds);
    }

    [Fact]
    public void EachLineOfTheStoryTappedAtABriskBeatEnds()
    {
        using var game = GameDriver.Start(Saves.New());
        game.Tap(game.Screen<UI_Panel_BeginScene>().m_Btn_Skip);
        game.UntilScene("Pass_1");
        var panel = Game.Instance.DialoguePanel;
        var story = game.Player.system.NewGuidDialogueClass;
        var lines = Array.FindAll(Game.Tables.Dialog_Config, row => row.Class == story);
        game.Until(() => panel.m_T_Txt.Text == lines[0].Txt, 20);

        // The first lines before the player is asked for a name.
        TapInTurn(game, 0.35f, [.. Enumerable.Repeat(panel.m_T_Txt.ScreenBounds.Center, 2)]);

        Assert.Equal(lines[2].Txt, panel.m_T_Txt.Text);
    }

    [Fact]
    public void TheRiftsContinueTappedAtASteadyBeatChoosesNoBuff()
    {
        using var game = GameDriver.Start(Saves.MidGame(), RunPlayer.OnTheMap);
        var run = new RunPlayer(game);
        game.Wait(1);
        run.Open(Rouge.Instance.RougeEventNodes[2]);
        run.EnterBattle();
        game.StartFight();
        game.DecideFight(win: true);

        // Low on Continue, where the middle buff's Choose comes.
        var low = game.BattleScreen.m_n26.m_Btn_Return.ScreenBounds;
        TapInTurn(game, 0.8f, [.. Enumerable.Repeat(low.Center + new Vector2(0, low.Height * 0.3f), 8)]);

        Assert.Equal("buff", run.Screen.m_Event.Page);
        Assert.Equal((0, 0), (game.Network.Count("ChoiceRougeBuff"), game.Stored.rouges.Buffs.Length));
    }

    [Fact]
    public void LevelUpTappedAtASteadyBeatIntoTheAdvanceAdvancesNothing()
    {
        using var game = InDetail(Saves.MidGame().With(player => player.system.ShipLv = 50), Juno);
        var stones = game.Stock(ItemIds.AdvanceStone);
        var spot = Detail.m_Btn_LvUp.ScreenBounds.Center;
        game.Settle();

        TapInTurn(game, 0.8f, [.. Enumerable.Repeat(spot, 16)]);

        var juno = game.Stored.heroes.Single(hero => hero.ID == Juno);
        Assert.Equal((stones, 0), (game.Stock(ItemIds.AdvanceStone), juno.Target));
        Assert.True(Detail.m_Btn_Advance.IsOnScreen);
    }

    [Fact]
    public void MailTappedAtASteadyBeatOnOneSpotDeletesNothing()
    {
        // Enough letters for one of them to lie under a letter's Claim, and its Delete.
        using var game = GameDriver.Start(Saves.OnStage(2).WithServer(context =>
        {
            for (var letter = 0; letter < 6; letter++)
                Mailbox.Send(context, new T_Mail { configid = "arena_daily", pvp排名 = 12 });
        }));
        var box = Root.m_Panel_Mail;
        game.Tap(Root.m_List_SocialFunction.Children[0]);
        game.Tap(box.m_List_Mail.m_List_mail.Children[0]);
        var claim = box.m_Panel_MailInfo.m_Btn_Get.ScreenBounds.Center;

        TapInTurn(game, 0.8f, [.. Enumerable.Repeat(claim, 10)]);

        Assert.Equal((0, 7), (game.Network.Count("DeleteMail"), game.Stored.mails.Length));
    }

    /// <summary>
    /// Presses each point once, at a beat, each as soon as the last; the first waits for what lies there to take a tap.
    /// </summary>
    private static void TapInTurn(GameDriver game, float beat, params Vector2[] points)
    {
        game.Until(() => Stage.TakesPressAt(points[0]), what: "a moment for the player to see it");
        game.HoldAt(points[0], 0);
        foreach (var point in points[1..])
            game.BeatAt(point, beat);

        game.Settle();
    }
}
