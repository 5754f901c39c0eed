/*
 * Drives a ListView on a live stage and checks where its items lie, how it scrolls and which
 * clicks reach handlers. The tests open a list from markup, mostly through OpenList, with the 100
 * by 100 button Cell of StageFixture as its item, so expected positions are multiples of 100 plus
 * gaps and padding. Send, Tap and Wait step the host in frames of a sixtieth of a second, which is
 * what moves glides and animations on. Handlers write to the shared Log, whose order the
 * assertions compare.
 */
using System.Numerics;
using Driftport.Engine.Input;
using Driftport.Engine.UI;

namespace Driftport.Engine.Tests.UI;

public sealed class ListTests : StageFixture
{
    /// <summary>
    /// With the second cell hidden, the fourth is the third in line. In a column it lies at 2 *
    /// (100 + 10) = 220, in a padded row at 5 + 220 = 225. Wrapped in a width of 280, two cells fit
    /// a row, so it starts the second one at 100 + 20 = 120. Centred, it lies at (280 - 100) / 2 =
    /// 90.
    /// </summary>
    [Theory]
    [InlineData("""flow="column" gap="10" """, 0, 220)]
    [InlineData("""flow="row" gap="10" padding="5" """, 225, 5)]
    [InlineData("""flow="wrap" gap="10 20" """, 0, 120)]
    [InlineData("""flow="wrap" align="center" valign="bottom" """, 90, 200)]
    public void ItemsAreLinedUpAndHiddenOnesTakeNoRoom(string attributes, float x, float y)
    {
        var list = OpenList($"""size="280 300" {attributes}""", 4);

        list.Children[1].Visible = false;

        Assert.Equal(new Vector2(x, y), Vector2.Round(list.Children[3].ScreenBounds.Position));
    }

    [Fact]
    public void PooledItemsComeBackInPlaceWithTheirHandlers()
    {
        var list = OpenList("""size="100 300" """, 3);
        var before = list.Children.ToArray();
        Note(before[1].Clicked, "kept");

        // Clearing keeps the cells for the next fill, which hands out the same instances in the
        // same order, so a handler added before the clear still runs.
        list.Clear();
        list.Fill<Button, string>(["a", "b"], (cell, title) => cell.Title = title);
        Tap(list.Children[1]);

        Assert.Equal(before[..2], list.Children);
        Assert.Equal(["kept"], Log);
    }

    [Fact]
    public void SelectionAndTheLinkedControllerFollowEachOtherBeforeHandlersRun()
    {
        var screen = Open("""
            <Controller name="tab" pages="a b" />
            <List name="it" item="Cell" size="100 300" link="tab"><Item /><Item /></List>
            """);
        var (list, tab) = (screen.Child<ListView>("it"), screen.Controller("tab"));
        // This handler notes the page it sees, so "b" in the log proves that the controller had
        // switched before the click ran.
        list.Children[1].Clicked.Add(() => Log.Add(tab.Page));
        list.ItemClicked.Add(click => Log.Add($"item {list.IndexOf(click.Target)}"));

        Tap(list.Children[1]);
        // Setting the page moves the selection back to the first item without a click, so the log
        // stays at two entries.
        tab.Page = "a";

        Assert.Equal(["b", "item 1"], Log);
        Assert.Equal([true, false], list.Children.Cast<Button>().Select(button => button.Selected));
    }

    [Fact]
    public void ADragScrollsWithInertiaInsteadOfClickingAndTheEndsHold()
    {
        var list = OpenList("""size="100 300" scroll="vertical" """, 20);
        Note(list.Clicked, "clicked");

        Send(InputKind.Press, 50, 280);
        for (var y = 260; y >= 180; y -= 20)
            Send(InputKind.Move, 50, y);

        Send(InputKind.Release, 50, 180);
        Wait(3);
        // The finger moved 100 units, so a position of at least 200 can come only from the glide
        // after the release.
        Assert.InRange(list.Scroll!.Position, 200, 600);
        Assert.Empty(Log);
        // The cells go on below the list's height of 300, but what is scrolled out of view takes
        // no hit.
        Assert.Null(Host.Stage.HitTest(new(50, 350)));

        Send(new(InputKind.Wheel, new(50, 50), Wheel: new(0, -99)));
        Wait(1);
        // Twenty cells are 2000 tall and 300 are in view, so the end lies at 1700 however far the
        // wheel turns.
        Assert.Equal(1700, list.Scroll.Position);

        // Two cells fit into the view, so the old position must fall back to the top.
        list.Fill<Button, int>([1, 2], (_, _) => { });
        Assert.Equal(0, list.Children[0].ScreenBounds.Y);
    }

    [Theory]
    [InlineData(0.08f, 0, false)]
    [InlineData(0.08f, 60, false)]
    [InlineData(3, 0, true)]
    public void APressOnAGlidingListOnlyStopsItAndMayDragItOnWhileOneAtRestClicks(
        float secondsAfterFling, int dragged, bool clicks)
    {
        var list = OpenList("""size="100 300" scroll="vertical" """, 20);
        list.ItemClicked.Add(_ => Log.Add("item"));
        Send(InputKind.Press, 50, 280);
        for (var y = 260; y >= 180; y -= 20)
            Send(InputKind.Move, 50, y);

        Send(InputKind.Release, 50, 180);
        Wait(secondsAfterFling);

        Send(InputKind.Press, 50, 150);
        // Send has stepped a frame, so the press has already stopped the glide and this is the
        // position that a further drag starts from.
        var (cell, stoppedAt) = ((Button)Host.Stage.HitTest(new(50, 150))!, list.Scroll!.Position);
        var looked = cell.Controller("button").Page;
        for (var moved = 20; moved <= dragged; moved += 20)
            Send(InputKind.Move, 50, 150 - moved);

        // Held still before the release, so that a drag leaves no glide behind.
        Wait(0.2f);
        Send(InputKind.Release, 50, 150 - dragged);
        Wait(1);

        Assert.Equal(clicks ? ["item"] : [], Log);
        Assert.Equal(clicks ? "down" : "up", looked);
        Assert.Equal(stoppedAt + dragged, list.Scroll.Position, 0.5f);
    }

    /// <summary>
    /// Stepping counts items: from 10, three back is 7. Without a loop the last position shows 997
    /// to 999, and with one, three back from 1 passes zero to 998.
    /// </summary>
    [Theory]
    [InlineData(false, 10, -3, "7 8 9")]
    [InlineData(false, 999, 0, "997 998 999")]
    [InlineData(true, 1, -3, "998 999 0")]
    public void AVirtualListHoldsOnlyWhatIsInView(bool loop, int first, int steps, string titles)
    {
        var list = OpenList("""size="100 300" scroll="vertical" """, 0);
        list.MakeVirtual<Button>((cell, index) => cell.Title = $"{index}", loop);
        list.Count = 1000;

        list.ScrollTo(first);
        list.Scroll!.Step(steps, animate: true);
        Wait(1);

        var inView = Enumerable.Range(0, 3).Select(row => (Button)Host.Stage.HitTest(new(50, row * 100 + 50))!);
        Assert.Equal(titles, string.Join(' ', inView.Select(cell => cell.Title)));
        // Three cells fill the view of 300, so a thousand items need no more than three widgets.
        Assert.Equal(3, list.Children.Count);
    }

    /// <summary>
    /// Scrolling flush to the end of ten cells would give 1000 - 250 = 750 and cut the cell at 700
    /// in half, so the list goes on to 800. With gap and padding the ninth cell starts at 885 and
    /// the position is 880, which keeps the padding above it. A list that is taller than its items
    /// stays at 0.
    /// </summary>
    [Theory]
    [InlineData("""size="100 250" """, false, 8, 800)]
    [InlineData("""size="110 250" gap="10" padding="5" """, false, 8, 880)]
    [InlineData("""size="250 250" flow="wrap" """, false, 6, 300)]
    [InlineData("""size="100 250" """, true, 8, 800)]
    [InlineData("""size="100 1200" valign="middle" """, false, 0, 0)]
    public void ScrollingToTheLastItemLeavesTheFirstRowInViewWhole(
        string attributes, bool isVirtual, int firstInView, float position)
    {
        var list = OpenList($"""{attributes} scroll="vertical" """, 0);
        if (isVirtual)
        {
            list.MakeVirtual<Button>((cell, index) => cell.Title = $"{index}");
            list.Count = 10;
        }
        else
        {
            list.Fill<Button, int>(Enumerable.Range(0, 10), (cell, index) => cell.Title = $"{index}");
        }

        list.ScrollTo(9);

        var view = list.ScreenBounds;
        var inView = list.Children.Where(item => !item.ScreenBounds.Intersect(view).IsEmpty).ToList();
        Assert.Equal(position, list.Scroll!.Position);
        Assert.Equal($"{firstInView}", ((Button)inView[0]).Title);
        Assert.True(view.Contains(inView[0].ScreenBounds));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 500)]
    public void AListOpensAgainAtItsTopUnlessItLoops(bool loop, float position)
    {
        var screen = Open("""
            <Controller name="tab" pages="a b" />
            <List name="it" item="Cell" size="100 300" scroll="vertical" when="tab=a" />
            """);
        var (list, tab) = (screen.Child<ListView>("it"), screen.Controller("tab"));
        list.MakeVirtual<Button>((cell, index) => cell.Title = $"{index}", loop);
        list.Count = 20;
        list.ScrollTo(5);

        // Leaving page "a" hides the list through its "when", and coming back shows it again,
        // which resets the position unless the list loops.
        tab.Page = "b";
        tab.Page = "a";

        Assert.Equal(position, list.Scroll!.Position);
    }

    private ListView OpenList(string attributes, int items)
    {
        // A count of zero gives an empty list, for tests that fill it from code.
        var cells = string.Concat(Enumerable.Repeat("<Item />", items));
        return Open($"""<List name="it" item="Cell" {attributes}>{cells}</List>""").Child<ListView>("it");
    }
}
