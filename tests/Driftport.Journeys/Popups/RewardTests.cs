/*
 * Checks the reward window: how entries are revealed, how taps skip or close it, and how new
 * heroes are greeted afterwards. Show starts a showing and returns the task of its reveal, while
 * the panel holds a separate signal for its closing. Most checks compare those two with what the
 * cells display. The greeting test instead lets the network answer three operations with the same
 * prepared reward.
 */
using static Driftport.Journeys.Heroes.HeroScreens;

namespace Driftport.Journeys.Popups;

public sealed class RewardTests : IDisposable
{
    /// <summary>
    /// A point away from the reward cells: the first tap here finishes a running reveal, the next
    /// closes the window.
    /// </summary>
    private static readonly Vector2 Outside = new(360, 1240);

    /// <summary>
    /// The test framework creates the class anew for each test, so each one gets its own game, and
    /// Dispose ends it.
    /// </summary>
    private readonly GameDriver _game = GameDriver.Start(Saves.OnStage(3));

    private static UI_Panel_GetReward Panel => Game.Instance.Reward.Content;

    /// <summary>Each cell's amount, or "?" while it is not revealed.</summary>
    private static IEnumerable<string> Cells =>
        Panel.m_n9.Children.Cast<UI_Btn_Item>().Select(cell => cell.m_Ani.Page == "yes" ? cell.m_title.Text : "?");

    public void Dispose() => _game.Dispose();

    [Fact]
    public void EntriesAppearOneByOneAndTheWindowStaysUntilATap()
    {
        // Five amounts give three cells: 12.9 is cut to 12, 2500 is shortened to 2.5K, and 0.5 and
        // 0 get no cell, as less than one whole item.
        var reveal = Show(12.9, 0.5, 2500, 0, 3);
        _game.Wait(0.3f);
        Assert.Equal(["12", "?"], Cells);

        // The reveal's task ends while the window is still open, so awaiting it does not need a
        // tap.
        _game.Await(reveal, limit: 0.45f);
        Assert.Equal(["12", "2.5K", "3"], Cells);

        var cell = Panel.m_n9.ChildAt<UI_Btn_Item>(0);
        // A tap on a cell opens its tip and must not count as the tap that closes the window.
        _game.Tap(cell);
        Assert.True(Game.Instance.Popup.IsOnScreen);
        Assert.Equal(Game.Tables.FindItem(ItemIds.Gold).Name, Game.Instance.Popup.m_T_SkillName.Text);
        Assert.False(Panel.modalRewardClosedTcs.Task.IsCompleted);

        // Lands inside the list's area but closes the window all the same, and the arrow that
        // marked the tapped cell must go with it.
        _game.TapAt(Panel.m_n9.ScreenBounds.Position + new Vector2(8, 120));
        Assert.False(Game.Instance.Reward.IsShowing);
        Assert.True(Panel.modalRewardClosedTcs.Task.IsCompleted);
        Assert.Equal("no", cell.m_arrow.Page);
    }

    [Fact]
    public void ATapShowsEverythingAndEachShowingHasItsOwnClosedSignal()
    {
        // The second round matters: a signal reused from the first would already be complete, and
        // the check before the closing tap would fail.
        for (var showing = 0; showing < 2; showing++)
        {
            var reveal = Show(1, 2, 3, 4, 5);
            _game.TapAt(Outside);
            _game.Await(reveal, limit: 0.25f);
            Assert.Equal(["1", "2", "3", "4", "5"], Cells);
            Assert.False(Panel.modalRewardClosedTcs.Task.IsCompleted);

            _game.TapAt(Outside);
            Assert.True(Panel.modalRewardClosedTcs.Task.IsCompleted);
        }
    }

    [Fact]
    public void ANewShowingEndsTheRevealBeforeItAndStrandsNobody()
    {
        var first = Show(1, 2, 3, 4, 5);
        // Taken before the second showing, because the panel may hold another signal by then, and
        // this one is what an earlier caller would be waiting on.
        var firstClosed = Panel.modalRewardClosedTcs.Task;
        _game.Wait(0.3f);

        _game.Await(Show(70, 80, 90));
        Assert.True(first.IsCompleted);
        Assert.Equal(["70", "80", "90"], Cells);
        // Being replaced is not being closed: the first caller is released only by the tap that
        // closes the window, not by the new showing.
        Assert.False(firstClosed.IsCompleted);

        _game.TapAt(Outside);
        _game.Await(firstClosed);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void SixteenEntriesShowOnlyWholeCellsWithTheirNamesWhetherWatchedOrSkipped(bool skip)
    {
        var reveal = Show([.. Enumerable.Range(1, 16).Select(amount => (double)amount)]);
        if (skip)
            _game.TapAt(Outside);
        _game.Await(reveal);
        _game.Wait(1);

        var view = Panel.m_n9.ScreenBounds;
        // A cell counts as seen if it or its name touches the view even in part. Each of those
        // must then lie wholly inside, so a row cut at the edge fails.
        var seen = Panel.m_n9.Children.Cast<UI_Btn_Item>()
            .Where(cell => Overlaps(view, cell.ScreenBounds) || Overlaps(view, cell.m_T_Name.ScreenBounds))
            .ToList();
        // Of the 16 entries 12 fit in the view, whether the reveal ran its course or was skipped.
        Assert.Equal(12, seen.Count);
        Assert.All(seen, cell => Assert.True(
            view.Contains(cell.ScreenBounds) && view.Contains(cell.m_T_Name.ScreenBounds),
            $"The cell of {cell.m_title.Text} is cut."));

        static bool Overlaps(Rect view, Rect part) => !view.Intersect(part).IsEmpty;
    }

    [Theory]
    [InlineData("GainAllMail")]
    [InlineData("OpenChest")]
    [InlineData("GetSevenDayItem")]
    public void EachFirstHeroOfARewardGetsItsOwnWindowOnTheOneBefore(string operation)
    {
        // Juno's card is the player's second, the others are first cards.
        _game.Edit(context =>
        {
            // These are the counts after the reward. Holding 2 of card_1001 means one was owned
            // before, while a count of 1 marks a first card.
            foreach (var (id, num) in new[] { ("card_1001", 2), ("card_1008", 1), ("card_1012", 1) })
                SharedData.Find(context.Player.items, item => item.ID, id).Num = num;
        });
        string[] cards = ["card_1008", ItemIds.Gold, "card_1001", "card_1012"];
        Draw[] reward = [.. cards.Select(id => new Draw { id = id, num = 1 })];
        // The reply carries the stored player edited above, so the cards owned and the reward
        // agree when the game works out which heroes are new.
        _game.Network.Answer(operation, new RewardData { playerData = _game.Stored, reward = reward });

        var pass = Game.Instance.Pass!;
        _game.Await(operation switch
        {
            "GainAllMail" => pass.GainAllMail(),
            "OpenChest" => pass.OpenChest(ItemIds.Chests[0]),
            _ => pass.GetSevenDayItem(),
        });

        // Four rewards lead to two greetings: gold is no hero and Juno was already owned. The
        // order follows the reward, Dug before Fizz.
        Assert.Equal(["Dug", "Fizz"], Greetings.Select(greeting => greeting.m_T_Hero.Text));
        // The last greeting lies on top, so it is closed first and must uncover the one before it.
        _game.Tap(Greetings[^1].m_Btn_Return);
        Assert.Equal(["Dug"], Greetings.Select(greeting => greeting.m_T_Hero.Text));
        _game.Tap(Greetings[0].m_Btn_Return);
        Assert.Empty(Greetings);
    }

    /// <summary>
    /// Returns the task that ends with the reveal. All entries are gold, so cells differ only by
    /// their amounts.
    /// </summary>
    private static Task Show(params double[] amounts) =>
        Game.Instance.ShowReward([.. amounts.Select(amount => new Draw { id = ItemIds.Gold, num = amount })]);
}
