/*
 * Goes through the ways to unlock a building: by an item, by the total level, by paying squatters
 * and by fighting them. Each test sets the stock or the levels right at a limit, opens the panel
 * by tapping the locked building and checks whether the building's data says unlocked. One test
 * changes a row of the shared tables and has to put it back.
 */
namespace Driftport.Journeys.Buildings;

public sealed class UnlockPanelTests
{
    /// <summary>
    /// The price is 210 diamonds. With 209 the tap fails in spite of 1000 gold, and with 210 it
    /// works without any gold, so the test is on the item shown.
    /// </summary>
    [Theory]
    [InlineData(209, 1000, false)]
    [InlineData(210, 0, true)]
    public void TheTapTestsAndNamesTheItemThatTheButtonShows(double diamonds, double gold, bool unlocks)
    {
        // No row of the game asks for an item other than its upgrade currency, so one is lent for the test.
        var row = Saves.Tables.Pass_Data_Config[1];
        // The tables outlive the test, so the row is restored in the finally block. Otherwise a
        // failed assertion would leave other tests with a price in diamonds.
        row.UnlockItem = ItemIds.Diamond;
        try
        {
            using var game = GameDriver.Start(
                Saves.OnStage(1).WithItem(ItemIds.Diamond, diamonds).WithItem(ItemIds.Gold, gold));
            var panel = Open(game, 1);
            Assert.Equal(!unlocks, panel.m_Btn_ItemUnlock.Grey);

            game.Tap(panel.m_Btn_ItemUnlock);

            Assert.Equal(unlocks, Game.Instance.Buildings[1].Data.Unlock);
            Assert.Equal(unlocks ? 0 : diamonds, game.Stock(ItemIds.Diamond));
            Assert.Equal(!unlocks, panel.IsOnStage);
            Assert.Equal(!unlocks, game.Toast.Contains("Diamond"));
        }
        finally
        {
            row.UnlockItem = ItemIds.Gold;
        }
    }

    [Fact]
    public void TheLevelButtonSaysWhatIsLackingAndWorksOnceTheTotalIsReached()
    {
        // Levels 18 and 1 make 19, one short of the 20 that the third building asks for.
        using var game = GameDriver.Start(
            Saves.OnStage(1).WithBuilding(101, 18).WithBuilding(102, 1).WithItem(ItemIds.Gold, 1000));
        var panel = Open(game, 2);
        Assert.Equal(("Total level 19/20", true), (panel.m_Btn_LvUnLock.m_T_Cost.Text, panel.m_Btn_LvUnLock.Grey));
        game.Tap(panel.m_Btn_LvUnLock);
        Assert.Equal(("Reach total level 20 first", false), (game.Toast, Game.Instance.Buildings[2].Data.Unlock));
        game.Tap(panel.m_Btn_Close);
        // Raising the second building supplies the missing level, and the panel is then opened
        // afresh to see it.
        game.Await(Game.Instance.Buildings[1].BuildingUp(true));

        game.Tap(Open(game, 2).m_Btn_LvUnLock);

        Assert.True(Game.Instance.Buildings[2].Data.Unlock);
        Assert.False(Game.ShowSecondPanel);
    }

    [Fact]
    public void SquattersCanBePaidOff()
    {
        // The price is taken from the table and given as the whole stock, so a correct payment
        // leaves exactly 0.
        var price = Saves.Tables.Pass_Data_Config.First(row => row.Batte == 303).UnlockItemNum;
        using var game = GameDriver.Start(Saves.OnStage(3).WithBuilding(302, 1).WithItem(ItemIds.Gold, price));
        var ways = Open(game, 2).m_List_UnlockBtn.Children;
        // The first way must be open too, though the test takes the second, which pays.
        Assert.True(game.CanTap(ways[0]));

        game.Tap(ways[1]);

        Assert.True(Game.Instance.Buildings[2].Data.Unlock);
        Assert.Equal(0, game.Stock(ItemIds.Gold));
    }

    [Fact]
    public void SquattersCanBeFoughtOff()
    {
        using var game = GameDriver.Start(Saves.OnStage(2).WithBuilding(202, 1));
        game.Tap(Open(game, 2).m_Btn_BattleUnlock);
        game.UntilScene("SceneBattle");
        game.StartFight();
        game.DecideFight(win: true);

        var victory = game.BattleScreen.m_n26;
        // A battle for a building shows no reward and offers no next battle, so return is the way
        // back to the stage.
        Assert.False(victory.m_n5.Visible || game.CanTap(victory.m_n9));
        game.Tap(victory.m_Btn_Return);
        game.UntilScene("Pass_2");
        Assert.True(Game.Instance.Buildings[2].Data.Unlock);
    }

    private static UI_Panel_UnLock Open(GameDriver game, int index)
    {
        var building = Game.Instance.Buildings[index];
        // The camera is first brought to the building and given a second to arrive, because a tap
        // in the world needs its target in view.
        Game.Instance.LookAtBuilding(building);
        game.Wait(1);
        game.TapWorld(building.Object);
        game.Settle();
        return game.Screen<UI_Panel_Main>().m_Panel_Unlock;
    }
}
