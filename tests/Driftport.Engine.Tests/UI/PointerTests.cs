/*
 * Sends presses, moves, releases and Escape to a stage and checks which widget reacts and whether
 * a click comes of it. Most tests open one Cell button, 100 by 100 at the top left corner unless
 * it is placed elsewhere, so a press at (50, 50) meets its middle. Handlers note what they receive
 * in the shared Log, and the button's own controller tells whether it looks pressed. Send steps
 * one frame per event, while Tap first waits until the stage would take a press there.
 */
using Driftport.Engine.Input;
using Driftport.Engine.UI;

namespace Driftport.Engine.Tests.UI;

public sealed class PointerTests : StageFixture
{
    private const string OneButton = """<Use name="it" component="Cell" />""";

    /// <summary>
    /// Four cells are 400 tall in a view of 300, which leaves 100 to scroll.
    /// </summary>
    private const string ScrollingList = """
        <List name="it" item="Cell" size="100 300" scroll="vertical"><Item /><Item /><Item /><Item /></List>
        """;

    [Fact]
    public void AClickSwitchesTheLinkThenRunsHandlersInOrderAndBubblesUntilStopped()
    {
        var screen = Open("""
            <Controller name="tab" pages="no hero" />
            <Use name="it" component="Cell" link="tab=hero" />
            """);
        var button = screen.Child<Button>("it");
        Note(button.Clicked, "replaced");
        // Set drops the handlers added so far, so "replaced" never reaches the log, while those
        // added afterwards run behind it in order.
        button.Clicked.Set(() => Log.Add(screen.Controller("tab").Page));
        Note(button.Clicked, "second");
        Note(screen.Clicked, "screen");

        Tap(button);
        // The second tap adds nothing: Set has dropped both earlier handlers, and stopping the
        // propagation keeps the click from the screen.
        button.Clicked.Set(click => click.StopPropagation());
        Tap(button);

        Assert.Equal(["hero", "second", "screen"], Log);
    }

    [Fact]
    public void AReleaseReachesThePressedButtonUnderAModalWindowButIsNoClick()
    {
        var button = Open(OneButton).Child<Button>("it");
        Note(button.Released, "released");
        Note(button.Clicked, "clicked");

        Send(InputKind.Press, 50, 50);
        Assert.Equal("down", button.Controller("button").Page);
        // The window comes between press and release. The button still gets its release, so that
        // it does not stay down, but no click.
        new Window(new Component(), modal: true).Show();
        Send(InputKind.Release, 50, 50);
        // The modal window covers the button, so this tap reaches it neither as a release nor as a
        // click.
        Tap(button);

        Assert.Equal(["released"], Log);
        Assert.Equal("up", button.Controller("button").Page);
        Host.Stage.CloseAllWindows();
        Assert.False(Host.Stage.HasModalWindow);
    }

    [Fact]
    public void AClaimedPressIsReleasedButIsNoClick()
    {
        var button = Open(OneButton).Child<Button>("it");
        Note(button.Released, "released");
        Note(button.Clicked, "clicked");

        Send(InputKind.Press, 50, 50);
        Host.Stage.ClaimPress(1);
        // Claiming the press lets the button up at once, before the finger leaves. The release is
        // still delivered, and the next tap clicks as usual, which gives two releases and one
        // click.
        Host.Stage.ClaimPress(0);
        Assert.Equal("up", button.Controller("button").Page);
        Send(InputKind.Release, 50, 50);
        Tap(button);

        Assert.Equal(["released", "released", "clicked"], Log);
    }

    /// <summary>
    /// As on a desktop, a press clicks what it is released on, however far it went between, unless a list took it for a
    /// scroll. The list scrolls down, so a press that goes across it is left alone.
    /// </summary>
    [Theory]
    [InlineData(false, 3, 0, 0, true)]
    [InlineData(false, 45, 45, 0, true)]
    [InlineData(false, 0, 0, 60, false)]
    [InlineData(true, 5, 0, 0, true)]
    [InlineData(true, 45, 0, 0, true)]
    [InlineData(true, 0, 8, 0, true)]
    [InlineData(true, 0, 45, 0, false)]
    public void APressClicksWhereItIsReleasedUnlessAListScrolledWithIt(
        bool inList, float across, float along, float releasedAway, bool clicks)
    {
        var screen = Open(inList ? ScrollingList : OneButton);
        var button = inList ? screen.Child<ListView>("it").ChildAt<Button>(0) : screen.Child<Button>("it");
        Note(button.Clicked, "clicked");

        Send(InputKind.Press, 50, 50);
        Send(InputKind.Move, 50 + across, 50 + along);
        Send(InputKind.Move, 50, 50);

        // Back on the button, it shows itself pressed unless the list has taken the press.
        var scrolled = !clicks && releasedAway == 0;
        Assert.Equal(scrolled ? "up" : "down", button.Controller("button").Page);
        Send(InputKind.Move, 50 + releasedAway, 50);
        Assert.Equal(clicks ? "down" : "up", button.Controller("button").Page);
        Send(InputKind.Release, 50 + releasedAway, 50);

        Assert.Equal(clicks ? ["clicked"] : [], Log);
    }

    [Fact]
    public void TouchesFallThroughToTheWorldExceptOnTouchableControls()
    {
        var screen = Open(OneButton + """<Text fill="parent" />""");

        Assert.Equal(screen.Child<Button>("it"), Host.Stage.HitTest(new(50, 50)));
        Assert.Null(Host.Stage.HitTest(new(400, 400)));
        // The button itself stays touchable, but a parent that is not takes its children out of
        // the hit test too.
        screen.Touchable = false;
        Assert.Null(Host.Stage.HitTest(new(50, 50)));
    }

    [Fact]
    public void AClickWithThePressEffectArrivesLater()
    {
        var button = Open(OneButton).Child<Button>("it");
        Note(button.Clicked, "clicked");

        _ = button.ClickWithPress();
        // Nothing has arrived after 0.15 seconds and the click is there by 0.25, so code that
        // calls this must not count on its handlers having run.
        Wait(0.15f);
        Assert.Empty(Log);
        Wait(0.1f);

        Assert.Equal(["clicked"], Log);
    }

    [Fact]
    public void APopupClosesOnAPressOutsideIt()
    {
        var target = Open("""<Use name="it" component="Cell" at="300 600" />""").Child<Button>("it");
        var popup = Host.Package.Create("Cell")!;
        Note(popup.RemovedFromStage, "closed");

        Host.Stage.ShowPopup(popup, target, PopupSide.Above);
        // The popup stands above the target, from about 500 to 600 down the screen, so this tap
        // lands inside it and must leave it open.
        Tap(new System.Numerics.Vector2(350, 550));
        Assert.Empty(Log);
        Tap(target);

        Assert.Equal(["closed"], Log);
    }

    [Fact]
    public void EscapeTakesAwayThePopupThenATipAndOnlyThenPressesTheCloseButton()
    {
        var close = Open("""<Use name="it" component="Cell" at="300 600" />""").Child<Button>("it");
        var popup = Host.Package.Create("Cell")!;
        var tipIsOpen = true;
        Note(popup.RemovedFromStage, "pop-up");
        Note(close.Clicked, "close button");
        Host.Stage.WaysBack = () => [close];
        Host.Stage.CloseTip = () =>
        {
            if (tipIsOpen)
                Log.Add("tip");

            (var closed, tipIsOpen) = (tipIsOpen, false);
            return closed;
        };

        Host.Stage.ShowPopup(popup, close, PopupSide.Above);
        for (var presses = 0; presses < 3; presses++)
            Send(new(InputKind.Key, Key: Key.Escape));

        Assert.Equal(["pop-up", "tip", "close button"], Log);
    }

    [Fact]
    public void EscapePressesTheFirstWayBackThatATapCouldReachThoughItsMiddleIsCovered()
    {
        // The lid covers the hidden button completely, from 380 to 580 across. The body covers the
        // middle of the area at (150, 550) but leaves its edges free, so a tap could still reach
        // the area there.
        var screen = Open("""
            <Use name="hidden" component="Cell" at="400 0" />
            <Graph name="lid" at="380 0" size="200 200" />
            <Graph name="area" at="0 400" size="300 300" />
            <Graph name="body" at="100 500" size="100 100" />
            """);
        var (hidden, area) = (screen.Child<Button>("hidden"), screen.Child<Graph>("area"));
        Note(hidden.Clicked, "hidden");
        Note(area.Clicked, "area");
        // The covered button comes first in the list, so the stage must pass over it rather than
        // give up.
        Host.Stage.WaysBack = () => [hidden, area];

        Send(new(InputKind.Key, Key: Key.Escape));

        Assert.Equal(["area"], Log);
    }
}
