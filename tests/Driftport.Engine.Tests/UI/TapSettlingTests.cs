/*
 * Checks how soon after a tap, or after something appears, the stage lets another press act.
 * Arrange opens a shared screen and wires what the first tap does. The tests then send taps with
 * TapAtOnce, which does not wait for the stage to be ready as the fixture's Tap does, and use Wait
 * to set the time between them. Handlers write words to Log, and the joined words show which taps
 * acted.
 */
using Driftport.Engine.Input;
using Driftport.Engine.UI;

namespace Driftport.Engine.Tests.UI;

/// <summary>
/// A press acts only on what the player can have aimed at: the second tap of a double tap only on the control that
/// repeats, what came by itself only once it has been seen, a choice that cannot be undone only after a pause.
/// </summary>
public sealed class TapSettlingTests : StageFixture
{
    /// <summary>
    /// These are the middles, across the screen, of the cells that start at 0, 200 and 400.
    /// TapAtOnce puts them at a height of 50 unless told otherwise.
    /// </summary>
    private const float Behind = 50;
    private const float Spot = 250;
    private const float Far = 450;
    private const float Frame = 1f / 60;

    /// <summary>
    /// The cells "first" and "second" share one place, and the controller's page decides which of
    /// them is there, so switching the page swaps the control under the finger.
    /// </summary>
    private const string Screen = """
        <Controller name="page" pages="first second" />
        <Use name="behind" component="Cell" />
        <Use name="first" component="Cell" at="200 0" when="page=first" />
        <Use name="second" component="Cell" at="200 0" when="page=second" />
        <Use name="far" component="Cell" at="400 0" />
        """;

    private Component _screen = null!;
    private Component _backdrop = null!;
    private Window _window = null!;

    /// <param name="what">What the first tap does, on the spot where both taps fall.</param>
    /// <param name="at">Where the second tap falls: on the same spot, or far from it.</param>
    /// <param name="gap">From the first press to the second.</param>
    [Theory]
    [InlineData("closing", "same", 0.05f, "closed")]
    [InlineData("closing", "same", 0.15f, "closed")]
    [InlineData("closing", "same", 0.2f, "closed")]
    [InlineData("closing", "same", 0.3f, "closed behind")]
    [InlineData("closing", "same", 0.35f, "closed behind")]
    [InlineData("closing", "far", 0.1f, "closed far")]
    [InlineData("opening", "same", 0.05f, "opened")]
    [InlineData("opening", "same", 0.2f, "opened")]
    [InlineData("opening", "same", 0.35f, "opened closed")]
    [InlineData("opening", "far", 0.1f, "opened closed")]
    [InlineData("toggling", "same", 0.15f, "on")]
    [InlineData("toggling", "same", 0.35f, "on off")]
    [InlineData("renewing", "same", 0.15f, "renewed")]
    [InlineData("renewing", "same", 0.35f, "renewed renewed")]
    [InlineData("repeating", "same", 0.05f, "up up")]
    [InlineData("repeating", "same", 0.2f, "up up")]
    [InlineData("repeating and renewing", "same", 0.15f, "up")]
    [InlineData("replacing", "same", 0.15f, "first")]
    [InlineData("replacing", "same", 0.35f, "first second")]
    [InlineData("replacing", "far", 0.1f, "first far")]
    public void TheSecondTapOfADoubleTapActsOnlyOnAControlThatRepeats(string what, string at, float gap, string expected)
    {
        var spot = Arrange(what);

        TapAtOnce(spot);
        // The first tap has used up one frame of the gap, so the wait is that much shorter.
        Wait(gap - Frame);
        // The second tap lands 6 units off, as a finger would, and must still count as the same
        // spot.
        TapAtOnce(at == "same" ? spot + 6 : Far);

        Assert.Equal(expected, string.Join(' ', Log));
    }

    [Fact]
    public void ATripleTapOnOneSpotActsOnce()
    {
        var spot = Arrange("toggling");

        // The fourth tap comes 0.6 seconds after the first, long enough for a lone second tap to
        // act. It is refused because the refused taps in between, 0.2 seconds apart, keep the
        // pause from starting.
        for (var tap = 0; tap < 4; tap++)
        {
            TapAtOnce(spot);
            Wait(0.2f - Frame);
        }

        Assert.Equal("on", string.Join(' ', Log));
    }

    [Theory]
    [InlineData(0.2f, false)]
    [InlineData(0.5f, false)]
    [InlineData(0.6f, true)]
    public void AWindowThatComesByItselfTakesNoTapUntilAMomentAfterItsEntrance(float after, bool acts)
    {
        Define("Popup", """size="300 300" """, """<Graph name="body" fill="parent" enter="pop" />""");
        Open(Screen);
        var popup = Host.Package.Create("Popup")!;
        Note(popup.Child<Graph>("body").Clicked, "popup");

        // As a reply or a timer would: between clicks, in a frame of its own.
        new Window(popup, modal: false).Show();
        Wait(after);
        // This point lies inside the window and well below the row of cells, so nothing but the
        // popup can note the tap.
        TapAtOnce(Far, 640);

        Assert.Equal(acts ? "popup" : "", string.Join(' ', Log));
    }

    /// <summary>
    /// An ordinary control would act after 0.35 seconds, but an irrevocable one that has just
    /// appeared refuses even 0.8. Four such taps span 3.2 seconds and still do nothing, so the
    /// pause has to lie between two taps and not just after the first.
    /// </summary>
    [Theory]
    [InlineData(0.35f, 4, "first")]
    [InlineData(0.8f, 4, "first")]
    [InlineData(1.05f, 1, "first second")]
    public void AChoiceThatCannotBeUndoneWaitsForTheTapsToPause(float beat, int taps, string expected)
    {
        Arrange("replacing");
        _screen.Child<Button>("second").Irrevocable = true;

        TapAtOnce(Spot);
        for (var tap = 0; tap < taps; tap++)
        {
            Wait(beat - Frame);
            TapAtOnce(Spot);
        }

        Assert.Equal(expected, string.Join(' ', Log));
    }

    [Fact]
    public void AChoiceThatCannotBeUndoneAndWasThereBeforeTheTapsActsAtOnce()
    {
        Arrange("replacing");
        var far = _screen.Child<Button>("far");
        far.Irrevocable = true;

        // This tap has no handler here and changes nothing on the screen. It only makes the next
        // one a quick second tap, which the far button takes because it was there before.
        TapAtOnce(Behind);
        Wait(0.2f);
        TapAtOnce(Far);

        Assert.Equal("far", string.Join(' ', Log));
    }

    [Fact]
    public void EscapeCountsAsAClickOnWhatItPressed()
    {
        // The close button lies at the top left, exactly over "behind", so closing the dialog
        // bares another button on the same spot.
        Define("Dialog", """size="screen" """, """<Use name="close" component="Cell" />""");
        var behind = Open(Screen).Child<Button>("behind");
        var dialog = Host.Package.Create("Dialog")!;
        var window = new Window(dialog, modal: true);
        var close = dialog.Child<Button>("close");
        close.Clicked.Add(() =>
        {
            window.Hide();
            Log.Add("closed");
        });
        Note(behind.Clicked, "behind");
        Host.Stage.WaysBack = () => [close];
        window.Show();
        // The dialog needs to settle first, or the Escape would meet a button that takes no tap
        // yet.
        Wait(1);

        Send(new(InputKind.Key, Key: Key.Escape));
        Wait(0.1f);
        // The key has no position of its own, yet this tap is refused as the second of a double
        // tap, because Escape counted as a click where the close button was.
        TapAtOnce(Behind);
        Wait(UiStage.DoubleTapSeconds);
        TapAtOnce(Behind);

        Assert.Equal("closed behind", string.Join(' ', Log));
    }

    [Fact]
    public void APressOnTheWorldWhereATapHasJustClosedAWindowIsNoTap()
    {
        var backdrop = new Component { Opaque = true, Size = new(720, 1280) };
        var window = new Window(backdrop, modal: false);
        Open("");
        window.Show();
        Wait(UiStage.SettleSeconds);
        backdrop.Clicked.Add(window.Hide);

        TapAtOnce(50);
        // The release is sent later than the press, so that the stage can be asked about the press
        // while it is held.
        Host.Inputs.Post(new(InputKind.Press, new(50, 50)));
        Host.Step(Frame);
        Assert.True(Host.Stage.IsEarlyPress(0));
        Send(InputKind.Release, 50, 50);
        // Another spot is not part of the double tap, so the press is not early although it comes
        // just as soon.
        Host.Inputs.Post(new(InputKind.Press, new(450, 50)));
        Host.Step(Frame);
        Assert.False(Host.Stage.IsEarlyPress(0));
        Send(InputKind.Release, 450, 50);
        Wait(UiStage.DoubleTapSeconds);
        Host.Inputs.Post(new(InputKind.Press, new(50, 50)));
        Host.Step(Frame);

        Assert.False(Host.Stage.IsEarlyPress(0));
    }

    /// <summary>Sets up what the first tap does, and returns the spot where it falls.</summary>
    private float Arrange(string what)
    {
        _screen = Open(Screen);
        var behind = _screen.Child<Button>("behind");
        // The backdrop covers the full 720 by 1280, so while the window is open a tap anywhere
        // meets it.
        _backdrop = new Component { Opaque = true, Size = new(720, 1280) };
        _window = new Window(_backdrop, modal: true);
        Note(_screen.Child<Button>("far").Clicked, "far");
        switch (what)
        {
            case "closing":
                _window.Show();
                // TapAtOnce does not wait, so the window has to settle here before the first tap
                // can close it.
                Wait(1);
                _backdrop.Clicked.Add(() =>
                {
                    _window.Hide();
                    Log.Add("closed");
                });
                Note(behind.Clicked, "behind");
                return Behind;
            case "opening":
                behind.Clicked.Add(() =>
                {
                    _window.Show();
                    Log.Add("opened");
                });
                _backdrop.Clicked.Add(() =>
                {
                    _window.Hide();
                    Log.Add("closed");
                });
                return Behind;
            case "toggling":
                // The word follows from how many entries the log holds, so this works only while
                // nothing else is noted.
                behind.Clicked.Add(() => Log.Add(Log.Count % 2 == 0 ? "on" : "off"));
                return Behind;
            case "renewing":
                behind.Clicked.Add(() =>
                {
                    behind.Renew();
                    Log.Add("renewed");
                });
                return Behind;
            case "repeating" or "repeating and renewing":
                behind.Repeats = true;
                // The lambda reads the case's name when it runs, so both repeating cases share it
                // and differ just in the renewal.
                behind.Clicked.Add(() =>
                {
                    if (what != "repeating")
                        behind.Renew();

                    Log.Add("up");
                });
                return Behind;
            // This branch takes "replacing" and whatever other name has no case above.
            default:
                _screen.Child<Button>("first").Clicked.Add(() =>
                {
                    _screen.Controller("page").Page = "second";
                    Log.Add("first");
                });
                Note(_screen.Child<Button>("second").Clicked, "second");
                return Spot;
        }
    }

    /// <summary>A tap at once, however early, within one frame.</summary>
    private void TapAtOnce(float x, float y = 50)
    {
        // The press is posted without a step, and Send posts the release and steps once, so both
        // fall within one frame.
        Host.Inputs.Post(new(InputKind.Press, new(x, y)));
        Send(InputKind.Release, x, y);
    }
}
