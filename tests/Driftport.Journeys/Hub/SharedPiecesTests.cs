/*
 * Tests small interface pieces on a running game: star rows, countdowns, the block on the world,
 * item tips and toasts. Widgets are mostly created directly and put on the stage, then checked by
 * their state, place or the time they stay.
 */
namespace Driftport.Journeys.Hub;

/// <summary>The small pieces that many panels are made of.</summary>
public sealed class SharedPiecesTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.Start(Saves.OnStage(1));

    private static Game Hub => Game.Instance;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void StarRowsStartOverInTheNextColour()
    {
        var row = UI_Btn_Hero.Create().m_List_HeroStar;
        // Five stars fill the row in the first colour. With 7, the two beyond five show the second
        // colour and the other three go empty.
        foreach (var (stars, tiers) in ((int, string)[])[(0, "00000"), (5, "11111"), (7, "22000"), (10, "22222")])
        {
            UITools.ShowStar(row, stars);
            Assert.Equal(tiers, string.Concat(row.Children.Cast<UI_Lab_Star>().Select(star => star.m_c1.Index)));
        }
    }

    [Fact]
    public void ACountdownStopsAtZeroAndCountsHoursPastADay()
    {
        var text = new TextField();
        var countdown = new Countdown(text);

        // One day and two hours make 26 hours, and the 900 milliseconds are dropped, not rounded
        // up.
        countdown.Show(new TimeSpan(1, 2, 3, 4, 900));
        Assert.Equal("26:03:04", text.Text);
        countdown.Show(TimeSpan.FromSeconds(-5));
        Assert.Equal("00:00:00", text.Text);
    }

    [Fact]
    public void TheWorldStaysBlockedUntilTheLastSecondPanelHasLeft()
    {
        var first = Stage.Root.Add(UI_Panel_ChatList.Create());
        var second = Stage.Root.Add(UI_Panel_ChatList.Create());

        first.RemoveFromParent();
        Assert.True(Game.ShowSecondPanel);
        second.RemoveFromParent();
        Assert.False(Game.ShowSecondPanel);
    }

    [Fact]
    public void AnItemsTipOpensTowardsTheMiddleAndStaysOnTheScreen()
    {
        var (top, bottom) = (Cell(new Vector2(0, 200)), Cell(new Vector2(624, 1100)));

        // The tip's top edge meets the upper cell's bottom, 200 + 96. For the lower cell, its
        // bottom right corner lies at 624 + 96 across and at the cell's top, 1100.
        Hub.PopupShow(Game.Tables.FindItem(ItemIds.Gold), top);
        Assert.Equal(("down", new Vector2(0, 296)), (top.m_arrow.Page, Hub.Popup.Position));

        Hub.PopupShow(Game.Tables.FindItem(ItemIds.Gold), bottom);
        Assert.Equal(("no", "up"), (top.m_arrow.Page, bottom.m_arrow.Page));
        Assert.Equal(new Vector2(720, 1100), Hub.Popup.Position + Hub.Popup.Size);

        static UI_Btn_Item Cell(Vector2 place)
        {
            var cell = Stage.Root.Add(UI_Btn_Item.Create());
            cell.Position = place;
            return cell;
        }
    }

    [Fact]
    public void ASecondToastGetsItsFullTime()
    {
        // A change of half a point raises no toast, while a whole point does.
        Hub.ShowPowerChange(100, 99.5);
        Assert.False(Hub.NeedMore.IsShowing);

        using var frame = Frames.Enter();
        Hub.ShowPowerChange(100, 99);
        // The second toast starts at 0.8 seconds, still shows at 1.6 and is gone at 1.9, so the
        // first one's timer has not cut it short.
        _game.Wait(0.8f);
        Hub.ShowPowerChange(90, 100);
        _game.Wait(0.8f);
        Assert.Equal((true, "battledown"), (Hub.NeedMore.IsShowing, Hub.NeedMore.Content.m_tips.Page));
        _game.Wait(0.3f);
        Assert.False(Hub.NeedMore.IsShowing);
    }
}
