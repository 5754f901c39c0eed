/*
 * Checks layouts from markup to screen: edges, pages, variants, transitions, pinning and progress
 * bars. Tests open markup as a screen, with Define adding components that Use can name, then fetch
 * children by name and compare what they show. Pages drive much of this: setting a controller's
 * page decides which children are on the stage and which values they take.
 */
using System.Numerics;
using Driftport.Engine.Drawing;
using Driftport.Engine.UI;

namespace Driftport.Engine.Tests.UI;

public sealed class ComponentTests : StageFixture
{
    /// <summary>
    /// On 720 by 1600, right-10 puts a cell of 100 at 720 - 100 - 10 = 610. The centred one sits at
    /// (1600 - 200) / 2 + 5 = 705. The fill reads top, sides, bottom, so the height is 1600 - 10 -
    /// 30 = 1560.
    /// </summary>
    [Theory]
    [InlineData("""at="10 20" size="30 40" """, 10, 20, 30, 40)]
    [InlineData("""style="cell" at="right-10 bottom-20" """, 610, 1480, 100, 100)]
    [InlineData("""style="cell" at="center middle+5" size="parent-20 200" """, 10, 705, 700, 200)]
    [InlineData("""style="cell" fill="10 20 30" """, 20, 10, 680, 1560)]
    public void ChildrenKeepToTheirEdgesOnATallerScreen(string attributes, float x, float y, float width, float height)
    {
        var graph = Open($"""<Graph name="it" {attributes} />""").Child<Graph>("it");

        // Resized after opening, so the edges have to be applied anew and not just once at
        // creation.
        Host.Screen.Resize(720, 1600);

        Assert.Equal(new Rect(x, y, width, height), graph.ScreenBounds);
    }

    [Fact]
    public void APageChangeTakesSubtreesOffTheStageBeforeOthersComeOn()
    {
        var screen = Open("""
            <Controller name="page" pages="first second" page="second" />
            <Use name="a" component="Cell" when="page=first" />
            <Use name="b" component="Cell" group="rest" />
            <Group name="rest" when="page!=first" />
            """);
        Note(screen.Child<Button>("a").Child<TextField>("title").AddedToStage, "a on");
        Note(screen.Child<Button>("b").Child<TextField>("title").RemovedFromStage, "b off");
        Note(screen.Controller("page").Changed, "changed");

        screen.Child<Button>("b").Visible = false;
        screen.Controller("page").Page = "first";
        // Setting the page it already has must raise nothing, so changed is expected once.
        screen.Controller("page").Page = "first";

        Assert.Equal(["b off", "a on", "changed"], Log);
    }

    [Fact]
    public void PageVariantsRevertAndSpareWhatCodeHasSet()
    {
        var screen = Open("""
            <Controller name="state" pages="a b c" />
            <Text name="it" text="plain"><On page="state=c" text="special" alpha="0.5" /></Text>
            """);
        var (text, state) = (screen.Child<TextField>("it"), screen.Controller("state"));

        text.Text = "from code";
        // Page b has no variant for the text, so the value set by code stays.
        state.Page = "b";
        Assert.Equal("from code", text.Text);
        state.Page = "c";
        Assert.Equal(("special", 0.5f), (text.Text, text.Alpha));
        // Leaving the variant restores the values written in the layout, not the text that code
        // had set before it.
        state.Page = "a";
        Assert.Equal(("plain", 1f), (text.Text, text.Alpha));
    }

    [Fact]
    public void ComponentsOfOneLayoutEachFollowTheirOwnPages()
    {
        Define("Badge", """size="100 100" """, """
            <Controller name="state" pages="off on" />
            <Graph name="lit" when="state=on" />
            <Text name="label" text="off"><On page="state=on" text="on" /></Text>
            """);
        // Both badges come from one layout, so page state or variants kept with the layout would
        // leak from one to the other.
        var screen = Open("""<Use name="a" component="Badge" /><Use name="b" component="Badge" />""");
        var (a, b) = (screen.Child<Component>("a"), screen.Child<Component>("b"));

        a.Controller("state").Page = "on";

        Assert.Equal((true, "on"), (a.Child<Graph>("lit").IsShown, a.Child<TextField>("label").Text));
        Assert.Equal((false, "off"), (b.Child<Graph>("lit").IsShown, b.Child<TextField>("label").Text));
        b.Controller("state").Page = "on";
        a.Controller("state").Page = "off";
        Assert.Equal((false, "off"), (a.Child<Graph>("lit").IsShown, a.Child<TextField>("label").Text));
        Assert.Equal((true, "on"), (b.Child<Graph>("lit").IsShown, b.Child<TextField>("label").Text));
    }

    [Fact]
    public void ATransitionCompletesInRealTimeAndMayBePlayedAgainFromItsCallback()
    {
        var transition = Open("""
            <Transition name="out"><Track property="alpha" keys="0: 1; 0.5: 0" /></Transition>
            """).TransitionAt(0);
        Host.Clock.Scale = 0;

        // The second run starts inside the first one's callback, so done comes after two runs of
        // 0.5 s: not yet at 0.9 s, but by 1.1 s.
        transition.Play(() => transition.Play(() => Log.Add("done")));
        Wait(0.9f);
        Assert.Empty(Log);
        Wait(0.2f);

        Assert.Equal(["done"], Log);
    }

    [Fact]
    public void AWrongLayoutNamesItsFileAndLine()
    {
        var error = Assert.Throws<ContentException>(() => Open("\n\n<Graph colour='red' />"));

        Assert.Matches(@"Screen\.xml\D+3\D.*colour", error.Message);
    }

    [Fact]
    public void PinningPutsThePivotOnAScreenPoint()
    {
        var cell = Open("""<Use name="it" component="Cell" at="50 50" scale="2" />""").Child<Button>("it");
        var title = cell.Child<TextField>("title");

        // The parent is moved and doubled in size, so the screen point has to be converted into
        // its space first.
        title.PinTo(new(300, 400));

        Assert.Equal(new Vector2(300, 400), title.ScreenBounds.Center);
    }

    /// <summary>
    /// The fill stops at 1 while the title keeps the real value. A maximum of 0 gives an empty bar,
    /// though 0 / 0 is not a number.
    /// </summary>
    [Theory]
    [InlineData(25, 100, 0.25f, "25/100")]
    [InlineData(150, 100, 1, "150/100")]
    [InlineData(0, 0, 0, "0/0")]
    public void ABarStaysWithinItsTrack(double value, double max, float fill, string title)
    {
        Define("Bar", """base="bar" size="200 20" """, """<Image name="bar" /><Text name="title" />""");
        var bar = Open("""<Use name="it" component="Bar" />""").Child<ProgressBar>("it");

        (bar.Value, bar.Max) = (value, max);

        Assert.Equal((fill, title), (bar.Child<Image>("bar").Fill, bar.Title));
    }
}
