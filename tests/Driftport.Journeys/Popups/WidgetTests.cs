/*
 * Shows item cells, counters, a mail row and the chest tip in known states, then compares their
 * texts and controller pages with what those states call for. Each test starts its own game from a
 * save and disposes of it at the end. The chest tests take their expected rates from the game's
 * tables through Odds, so a change to the tables does not break them.
 */
namespace Driftport.Journeys.Popups;

public sealed class WidgetTests
{
    [Fact]
    public void CellsAndCountersFormatAndKeepWhatTheyShould()
    {
        using var game = GameDriver.Start(Saves.OnStage(3).WithItem(ItemIds.Diamond, 999.6));
        var diamonds = Game.Instance.FindItemById(ItemIds.Diamond);
        var (cell, counter, tickets) = (UI_Btn_Item.Create(), UI_Btn_Resource.Create(), UI_Btn_DrawItem.Create());

        // Filled from a config row rather than from a held item, the cell must open no popup when
        // clicked.
        cell.Show(diamonds.Config);
        cell.Click();
        Assert.False(Game.Instance.Popup.IsOnStage);

        cell.Show(diamonds);
        counter.Show(diamonds);
        tickets.Show(diamonds);
        // From a stock of 999.6 the cell and the ticket button drop the fraction instead of
        // rounding up to 1000, while the counter keeps it.
        Assert.Equal(("999", "999.6", "999"), (cell.Title, counter.Title, tickets.Title));

        foreach (var (id, badge) in new[] { ("shard_1001", "other"), ("card_1001", "hero"), ("card_10002", "Ship") })
        {
            cell.Show(Game.Instance.FindItemById(id), justIcon: true);
            // The 999 was left by the diamonds shown before, so justIcon may change the badge but
            // not the count.
            Assert.Equal((badge, "999"), (cell.m_Lab_Item.m_type.Page, cell.Title));
        }

        cell.Show(Game.Tables.Draw_Equip[0]);
        // The null comes to a cell that has just shown equipment, so a rank left standing would
        // fail the check.
        cell.Show((Draw_Equip?)null);
        Assert.Equal(("no", "equip"), (cell.m_Rank.Page, cell.m_Lab_Item.m_type.Page));
    }

    [Fact]
    public void AMailRowMarksWhatIsStillToCollect()
    {
        using var game = GameDriver.Start(Saves.OnStage(3));
        var row = UI_Btn_MailList.Create();
        var mail = new T_Mail { configid = "welcome", time = new(2030, 5, 4, 21, 3, 9) };

        row.Show(mail);
        Assert.Equal(("2030-05-04 21:03:09", "no", "tips"), (row.m_T_time.Text, row.m_Read.Page, row.m_Tips.Page));

        mail.read = mail.got = true;
        row.Show(mail);
        Assert.Equal(("yes", "no", "yes"), (row.m_Read.Page, row.m_Tips.Page, row.m_Btn_Item.m_get.Page));
    }

    [Theory]
    [InlineData(0, "no")]
    [InlineData(1_000_000, "yes")]
    public void TheChestTipShowsTheOddsOfTheChosenChest(int experience, string atTop)
    {
        using var game = GameDriver.Start(Saves.OnStage(3).With(player => player.system.ChestExp = experience));
        var screen = game.Screen<UI_Panel_Main>();
        var tip = screen.m_Tips_Chest;

        // Turning the page is enough to open the tip, which must then fill itself without a tap.
        screen.m_Rule.Page = "TipsChest";
        Assert.Equal(atTop, tip.m_Max.Page);
        Assert.Equal(Odds(ItemIds.OrangeChest, Chest.Lv), tip.currentTxT.Select(cell => cell.Text));

        game.Tap(tip.m_List_ChestChoice.Children[1]);
        Assert.Equal(Odds(ItemIds.RedChest, Chest.NextLv), tip.nextTxT.Select(cell => cell.Text));

        game.TapAt(new Vector2(360, 1250));
        Assert.Equal("No", screen.m_Rule.Page);
    }

    [Fact]
    public void SpareRateCellsAreClearedAndSpareRatesLeftOut()
    {
        using var game = GameDriver.Start(Saves.OnStage(3));
        var odds = Odds(ItemIds.RedChest, 1);

        // With five rates, for example, three cells would take the first three, and seven would
        // take all five and end in two blanks instead of "stale".
        foreach (var count in (int[])[odds.Length - 2, odds.Length + 2])
        {
            var cells = Enumerable.Range(0, count).Select(_ => new TextField { Text = "stale" }).ToArray();
            UI_Tips_DrawChest.UpdateChestProbability(ItemIds.RedChest, 1, cells);
            Assert.Equal(odds.Concat(["", ""]).Take(count), cells.Select(cell => cell.Text));
        }
    }

    /// <summary>
    /// First throws when no row has this chest and level, so a gap in the tables fails the test
    /// rather than giving an empty list.
    /// </summary>
    private static string[] Odds(string chest, int level) =>
    [
        .. Game.Tables.equip_shard_drops.First(row => row.Group == chest && row.ChestLv == level).ChestRand
            .Select(rate => CalcUtils.FormatNumberFloor2(rate.rand)),
    ];
}
