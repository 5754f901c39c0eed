using Driftport.Journeys.Casinos;
using Driftport.Journeys.Heroes;
using Driftport.Journeys.Stores;
using static Driftport.Journeys.Heroes.HeroScreens;

namespace Driftport.Journeys.Popups;

/// <summary>
/// A hurried double tap acts once: its second tap neither acts behind a window that the first closed, nor closes one
/// that the first opened, nor acts on what the first put under the finger. A tap after the moment acts as before.
/// </summary>
public sealed class DoubleTapTests
{
    private static UI_Panel_DrawChest Chests => Root.m_Panel_Draw;

    private static UI_Panel_RandomStore Market => StoreScreens.Market;

    [Theory]
    [InlineData(0.05f)]
    [InlineData(0.15f)]
    [InlineData(0.2f)]
    public void ClosingTheRewardsOverAMarketItemBuysItNoMore(float gap)
    {
        using var game = GameDriver.Start(Saves.MidGame());
        game.OpenStore("Random");
        var reward = Game.Instance.Reward;
        game.TapAt(Market.m_List_Item.ChildAt<UI_Btn_RandomItem>(0).m_n22.ScreenBounds.Center);
        game.Until(() => reward.IsShowing && reward.Content.ShowAll);
        game.Wait(UiStage.SettleSeconds);

        // A good still in stock whose price lies under the pop-up's backdrop, whose tap closes it.
        var cell = Market.m_List_Item.Children.Cast<UI_Btn_RandomItem>().First(each =>
            each.GoodData.LimitNum > 0 && Stage.HitTest(each.m_n22.ScreenBounds.Center) == reward.Content.m_n0);
        var price = cell.m_n22.ScreenBounds.Center;

        game.DoubleTapAt(price, gap);
        game.Settle();
        Assert.Equal((1, false), (game.Network.Count("BuyRushStore"), reward.IsShowing));

        // The moment over, the market takes taps again.
        game.Wait(UiStage.SettleSeconds);
        Assert.True(Stage.TakesPressAt(price) && Stage.HitTest(price)!.IsWithin(cell));
    }

    [Theory]
    [InlineData(0.05f)]
    [InlineData(0.15f)]
    [InlineData(0.2f)]
    public void AClosingPanelPassesNoTapToWhatLiesBehindItsClose(float gap)
    {
        using var game = GameDriver.Start(Saves.MidGame());
        game.Tap(Root.m_Btn_Function_3);
        game.Wait(UiStage.SettleSeconds);
        var close = Chests.m_Btn_Close.ScreenBounds.Center;

        game.DoubleTapAt(close, gap);
        game.Settle();

        Assert.Equal("no", Root.m_mainfunction.Page);
    }

    [Theory]
    [InlineData(0.05f)]
    [InlineData(0.15f)]
    [InlineData(0.2f)]
    public void AWindowThatADoubleTapOpensStaysOpen(float gap)
    {
        using var game = GameDriver.Start(Saves.MidGame());
        var mail = Root.m_List_SocialFunction.Children[0].ScreenBounds.Center;
        game.Wait(UiStage.SettleSeconds);

        game.DoubleTapAt(mail, gap);
        game.Settle();
        Assert.Equal("Mail", Root.m_mainfunction.Page);

        game.TapOutside();
        Assert.Equal("no", Root.m_mainfunction.Page);
    }

    [Theory]
    [InlineData(0.05f)]
    [InlineData(0.15f)]
    [InlineData(0.2f)]
    public void ADoubleTapOnDiscardDropsOnlyThePieceThatWasShown(float gap)
    {
        using var game = GameDriver.Start(Saves.MidGame().With(player =>
        {
            player.equips = [new() { ID = "weapon_3", Type = EquipType.武器, Lv = 20 }];
            player.choiceEs = [Piece(22), Piece(23)];
        }));
        game.Tap(Root.m_Btn_Function_3);
        game.Until(() => game.CanTap(Chests.m_Panel_Compare.m_Btn_Delete));

        // Discarding cannot be undone, so the piece that the chests showed takes a tap once the player has paused.
        game.Wait(UiStage.PauseSeconds);

        game.DoubleTapAt(Chests.m_Panel_Compare.m_Btn_Delete.ScreenBounds.Center, gap);
        game.Settle();
        Assert.Equal([23], game.Stored.choiceEs.Select(piece => piece.Lv));

        game.Tap(Chests.m_Panel_Compare.m_Btn_Delete);
        Assert.Empty(game.Stored.choiceEs);

        static T_ChoiceE Piece(int level) => new() { ID = "weapon_1", Type = EquipType.武器, Lv = level };
    }

    [Theory]
    [InlineData(0.05f)]
    [InlineData(0.15f)]
    [InlineData(0.2f)]
    public void ADoubleTapTurnsOneOpeningPictureAndEndsOneLineOfTheStory(float gap)
    {
        using var game = GameDriver.Start(Saves.New());
        var story = game.Screen<UI_Panel_BeginScene>().m_Panel_GameStart;
        game.Wait(UiStage.SettleSeconds);

        game.DoubleTapAt(story.m_Next.ScreenBounds.Center, gap);
        Assert.Equal("2", story.m_Img.Page);
        game.Tap(game.Screen<UI_Panel_BeginScene>().m_Btn_Skip);
        game.UntilScene("Pass_1");

        var panel = Game.Instance.DialoguePanel;
        var lines = Array.FindAll(Game.Tables.Dialog_Config, row => row.Class == game.Player.system.NewGuidDialogueClass);
        game.Until(() => panel.m_T_Txt.Text == lines[0].Txt, 20);
        game.Wait(UiStage.SettleSeconds);
        game.DoubleTapAt(panel.m_T_Txt.ScreenBounds.Center, gap);
        game.Settle();
        Assert.Equal(lines[1].Txt, panel.m_T_Txt.Text);
    }

    /// <summary>The slot's lever pulls as a tap, and as a press dragged down its length and let go.</summary>
    [Fact]
    public void TheLeverSpinsWhenPulledDownAsWhenTapped()
    {
        using var game = CasinoScreens.Enter(Saves.Gambler());
        game.Visit(CasinoScreens.Slot);
        var slot = Game.Instance.Casino!.UI.m_Panel_SlotMain;
        var lever = slot.m_Btn_Lever.ScreenBounds;
        void Pull(float below)
        {
            game.Wait(UiStage.SettleSeconds);
            game.Drag(new(lever.Center.X, lever.Y + 20), new(lever.Center.X, lever.Bottom + below));
            game.Until(() => !slot.Rolling);
            if (Game.Instance.Reward.IsShowing)
                game.TakeReward();
        }

        Pull(below: 80);
        Assert.Equal(1, game.Network.Count("RollCasinoSlot"));
        Pull(below: -20);
        Assert.Equal(2, game.Network.Count("RollCasinoSlot"));
        game.Tap(slot.m_Btn_Lever);
        Assert.Equal(3, game.Network.Count("RollCasinoSlot"));
    }

    /// <summary>A quest that has just become complete, or the next one in its slot, waits a moment before a tap claims it.</summary>
    [Fact]
    public void AQuestWhoseClaimHasJustComeTakesNoTapForAMoment()
    {
        using var game = CasinoScreens.Enter(Saves.Gambler());
        var cell = Game.Instance.Casino!.UI.m_Panel_QuestList.m_List_Quest.ChildAt<UI_Panel_QuestAni>(1).m_Btn_Quest;
        game.Wait(UiStage.SettleSeconds);
        Assert.True(Stage.TakesPressAt(cell.ScreenBounds.Center));

        // As the reply to an upgrade that completes it, which redraws the screen.
        game.Edit(context => Array.ForEach(context.Player.activityCurrentQuests, quest => quest.Progress = 1e9));
        Game.Instance.Casino.UI.Show();
        Assert.Equal(("完成", false), (cell.m_Complete.Page, Stage.TakesPressAt(cell.ScreenBounds.Center)));

        game.Wait(UiStage.SettleSeconds);
        Assert.True(Stage.TakesPressAt(cell.ScreenBounds.Center));
    }

    /// <summary>Tapped in a steady beat, the level-up turns into the advance, which the next tap of the beat leaves.</summary>
    [Fact]
    public void TheAdvanceThatTakesTheLevelUpsPlaceIgnoresTheNextTapOfItsBeat()
    {
        using var game = InDetail(Saves.MidGame().With(player => player.system.ShipLv = 50), Juno);
        var stones = game.Stock(ItemIds.AdvanceStone);
        var spot = Detail.m_Btn_LvUp.ScreenBounds.Center;
        game.Wait(UiStage.SettleSeconds);

        for (var beat = 0; beat < 30 && !Detail.m_Btn_Advance.IsOnScreen; beat++)
        {
            game.HoldAt(spot, 0);
            game.Wait(0.8f);
        }

        game.HoldAt(spot, 0);
        game.Settle();
        Assert.Equal((stones, "20/20"), (game.Stock(ItemIds.AdvanceStone), Detail.m_T_Lv.Text));

        game.Tap(Detail.m_Btn_Advance);
        Assert.Equal(stones - 10, game.Stock(ItemIds.AdvanceStone));
    }
}
