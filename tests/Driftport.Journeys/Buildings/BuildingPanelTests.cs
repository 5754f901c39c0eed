/*
 * Opens a building's panel by tapping the mine in the world and checks its level-up button, its
 * arrows and its overseer's card. The promises on the panel are read before a tap and compared
 * afterwards with the level, the stock and the requests sent. The saves set level and gold
 * exactly, so that each case falls on a known side of a limit.
 */
namespace Driftport.Journeys.Buildings;

public sealed class BuildingPanelTests
{
    /// <summary>
    /// The building is looked up at each use, since every test starts a new game with buildings of
    /// its own.
    /// </summary>
    private static Building Mine => Game.Instance.Buildings[0];

    /// <summary>
    /// From level 7 a single step leads to 8. The largest step stops at 10 although the gold would
    /// pay for more, and 55 gold is enough for level 9.
    /// </summary>
    [Theory]
    [InlineData(false, 1e6, 8)]
    [InlineData(true, 1e6, 10)]
    [InlineData(true, 55, 9)]
    public void AStepCostsAndYieldsWhatThePanelPromised(bool max, double gold, int reached)
    {
        using var game = GameDriver.Start(Saves.OnStage(1).WithBuilding(101, 7).WithItem(ItemIds.Gold, gold));
        var panel = Open(game);
        if (max)
            game.Tap(panel.m_List_ChangeLv.Children[1]);
        var (price, output) = (panel.m_Btn_LevelUp.m_T_Cost.Text, panel.m_T_ProductNext.Text);
        Assert.Equal($"+{reached - 7}", panel.m_Bar_BuildingLv.m_T_AddLv.Text);
        // The bar spans levels 1 to 10, so level 7 fills 6 of 9 parts, and a step to 9 previews 8
        // of 9.
        Assert.Equal(6 / 9.0, panel.m_Bar_BuildingLv.Value, 6);
        Assert.Equal((reached - 1) / 9.0, panel.m_Bar_BuildingLv.m_Bar_nextlv.Value, 6);

        game.Tap(panel.m_Btn_LevelUp);

        Assert.Equal($"{reached}", panel.m_T_BuildingLv.Text);
        Assert.Equal(output, panel.m_T_Product.Text);
        // The price shown is compared with the gold that really left the stock, in the same short
        // format as the label.
        Assert.Equal(price, CalcUtils.FormatNumber(gold - game.Stock(ItemIds.Gold)));
        Assert.Equal(max, game.Stored.system.BuildingUpSelectMax);
    }

    [Theory]
    [InlineData(0.05f)]
    [InlineData(0.2f)]
    public void ADoubleClickOnLevelUpBuysTwoStepsAsTwoClicksWould(float gap)
    {
        using var game = GameDriver.Start(Saves.OnStage(1).WithBuilding(101, 7).WithItem(ItemIds.Gold, 1e6));
        var panel = Open(game);
        var spot = panel.m_Btn_LevelUp.ScreenBounds.Center;
        // The double tap goes to a bare point and not to the control, so the test first waits
        // until a press there would be taken.
        game.Until(() => Stage.TakesPressAt(spot));

        game.DoubleTapAt(spot, gap);
        game.Settle();

        // Two requests and level 9 show that neither click was swallowed and that each bought one
        // step.
        Assert.Equal((2, "9"), (game.Network.Count("BuildingUp"), panel.m_T_BuildingLv.Text));
    }

    /// <summary>
    /// Level 1 has a price of 6 and no gold to pay it; level 200 is the top and has no price at
    /// all.
    /// </summary>
    [Theory]
    [InlineData(1, "no", "6", "Gold")]
    [InlineData(200, "yes", "-", "Max level")]
    public void WithoutGoldOrAtTheTopATapOnlySaysSo(int level, string look, string price, string toast)
    {
        using var game = GameDriver.Start(Saves.OnStage(1).WithBuilding(101, level).WithItem(ItemIds.Gold, 0)
            .With(player => player.system.BuildingUpSelectMax = true));
        var panel = Open(game);

        game.Tap(panel.m_Btn_LevelUp);

        Assert.Equal((look, price), (panel.m_Btn_LevelUp.m_standard.Page, panel.m_Btn_LevelUp.m_T_Cost.Text));
        // At the top the button is on its yes page, so it has to be grey. Without gold the no page
        // itself tells the player.
        Assert.True(look == "no" || panel.m_Btn_LevelUp.Grey, "A button that can only refuse looks unavailable.");
        Assert.Contains(toast, game.Toast);
        Assert.Equal("max", panel.m_LevelUp.Page);
        // A refused tap must send nothing, neither the level-up nor the choice of step.
        Assert.Equal(0, game.Network.Count("BuildingUp") + game.Network.Count("SaveBuildingUpSelect"));
    }

    [Fact]
    public void AnOpenPanelFollowsTheGoldThatAnotherReplyBrings()
    {
        // The quest asks for a total of 20 levels, which the mine has, and pays 1000 gold.
        using var game = GameDriver.Start(Saves.OnStage(1).WithBuilding(101, 20).WithItem(ItemIds.Gold, 0)
            .With(player =>
            {
                player.system.BuildingUpSelectMax = true;
                player.currentQuests[0].ID = "s1_7";
            }));
        var panel = Open(game);
        Assert.Equal("no", panel.m_Btn_LevelUp.m_standard.Page);

        // Tapping the finished quest pays out 1000 gold while the panel is open, and the button
        // must change without the panel being opened again.
        game.Tap(game.Screen<UI_Panel_Main>().m_Panel_QuestList.m_List_Quest.Children[0]);
        Assert.Equal(1000, game.Stock(ItemIds.Gold));
        Assert.Equal("yes", panel.m_Btn_LevelUp.m_standard.Page);
        // The largest step depends on the gold in stock, so the price is read after the reward has
        // arrived.
        var price = panel.m_Btn_LevelUp.m_T_Cost.Text;

        game.Tap(panel.m_Btn_LevelUp);

        Assert.True(Mine.Data.Lv > 20);
        Assert.Equal(price, CalcUtils.FormatNumber(1000 - game.Stock(ItemIds.Gold)));
    }

    [Fact]
    public void TheArrowsVisitUnlockedBuildingsOnlyAndTheButtonsFollow()
    {
        using var game = GameDriver.Start(Saves.OnStage(1).WithBuilding(102, 1).WithItem(ItemIds.Gold, 1000));
        var panel = Open(game);
        game.Tap(panel.m_Btn_Left);
        Assert.Equal((true, "This is the first one", Mine), (panel.m_Btn_Left.Grey, game.Toast, panel.Building));

        game.Tap(panel.m_Btn_Right);
        Assert.Equal("Trade Depot", panel.m_T_BuildingName.Text);
        game.Tap(panel.m_Btn_Right);
        Assert.Equal((true, "This is the last one"), (panel.m_Btn_Right.Grey, game.Toast));
        Assert.Equal("Trade Depot", panel.m_T_BuildingName.Text);
        game.Tap(panel.m_Btn_LevelUp);
        // The level-up goes to the building that the arrows led to: the mine stays at 1 and the
        // depot rises to 2.
        Assert.Equal([1, 2], Game.Instance.Buildings.Take(2).Select(building => building.Data.Lv));

        game.Tap(panel.m_Btn_Left);
        Assert.Same(Mine, panel.Building);
        game.Tap(panel.m_Btn_Close);
        var pass = Game.Instance.Pass!;
        Assert.False(Game.ShowSecondPanel);
        // Closing the panel must also give the camera back its usual distance, 常规视距.
        Assert.Equal(pass.cameraInputHandler.常规视距, pass.composer.CameraDistance);
    }

    [Fact]
    public void TheOverseersCardLeadsToTheChoiceRatherThanToTheHero()
    {
        using var game = GameDriver.Start(Saves.OnStage(1).WithBuilding(101, 1, overseer: "1003"));
        var panel = Open(game);
        Assert.Equal("yes", panel.m_Btn_Auto.m_Auto.Page);

        game.Tap(panel.m_Btn_ChangeHero);

        Assert.Equal("ChoiceHero", game.Screen<UI_Panel_Main>().m_mainfunction.Page);
    }

    private static UI_Panel_Building Open(GameDriver game)
    {
        // The tap goes to the object in the world, and the panel has to settle before its controls
        // can be read or tapped.
        game.TapWorld(Mine.Object);
        game.Settle();
        return game.Screen<UI_Panel_Main>().m_Panel_Building;
    }
}
