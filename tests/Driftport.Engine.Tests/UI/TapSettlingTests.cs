using Driftport.Engine.Input;
using Driftport.Engine.UI;

namespace Driftport.Engine.Tests.UI;

/// <summary>The second tap of a double tap acts on nothing that the first has opened, closed or changed.</summary>
public sealed class TapSettlingTests : StageFixture
{
    private const string Screen = """
        <Controller name="page" pages="first second" />
        <Use name="behind" component="Cell" />
        <Use name="first" component="Cell" at="200 0" when="page=first" />
        <Use name="second" component="Cell" at="200 0" when="page=second" />
        """;

    /// <param name="at">Where both taps fall: on "behind", or on the spot of "first" and "second".</param>
    /// <param name="gap">From the first release to the second press.</param>
    [Theory]
    [InlineData("closing", 50, 0.05f, "closed")]
    [InlineData("closing", 50, 0.15f, "closed")]
    [InlineData("closing", 50, 0.45f, "closed behind")]
    [InlineData("opening", 50, 0.05f, "opened")]
    [InlineData("opening", 50, 0.45f, "opened closed")]
    [InlineData("renewing", 50, 0.15f, "renewed")]
    [InlineData("renewing", 50, 0.45f, "renewed renewed")]
    [InlineData("replacing", 250, 0.15f, "first")]
    [InlineData("replacing", 250, 0.8f, "first")]
    [InlineData("replacing", 250, 1.05f, "first second")]
    public void TheSecondTapActsOnlyOnceWhatTheFirstDidHasSettled(string what, float at, float gap, string expected)
    {
        var screen = Open(Screen);
        var behind = screen.Child<Button>("behind");
        var backdrop = new Component { Opaque = true, Size = new(720, 1280) };
        var window = new Window(backdrop, modal: true);
        switch (what)
        {
            case "closing":
                window.Show();
                Wait(UiStage.SettleSeconds);
                backdrop.Clicked.Add(() =>
                {
                    window.Hide();
                    Log.Add("closed");
                });
                Note(behind.Clicked, "behind");
                break;
            case "opening":
                behind.Clicked.Add(() =>
                {
                    window.Show();
                    Log.Add("opened");
                });
                backdrop.Clicked.Add(() =>
                {
                    window.Hide();
                    Log.Add("closed");
                });
                break;
            case "renewing":
                behind.Clicked.Add(() =>
                {
                    behind.Renew();
                    Log.Add("renewed");
                });
                break;
            case "replacing":
                screen.Child<Button>("first").Clicked.Add(() =>
                {
                    screen.Controller("page").Page = "second";
                    Log.Add("first");
                });
                Note(screen.Child<Button>("second").Clicked, "second");
                break;
        }

        TapAtOnce(at);
        Wait(gap);
        TapAtOnce(at);

        Assert.Equal(expected, string.Join(' ', Log));
    }

    [Fact]
    public void APressOnTheWorldAsTheWindowThatATapClosedGoesIsNoTap()
    {
        var backdrop = new Component { Opaque = true, Size = new(720, 1280) };
        var window = new Window(backdrop, modal: false);
        Open("");
        window.Show();
        Wait(UiStage.SettleSeconds);
        backdrop.Clicked.Add(window.Hide);

        TapAtOnce(50);
        Host.Inputs.Post(new(InputKind.Press, new(50, 50)));
        Host.Step(1f / 60);
        Assert.True(Host.Stage.IsEarlyPress(0));
        Send(InputKind.Release, 50, 50);
        Wait(UiStage.SettleSeconds);
        Host.Inputs.Post(new(InputKind.Press, new(50, 50)));
        Host.Step(1f / 60);

        Assert.False(Host.Stage.IsEarlyPress(0));
    }

    /// <summary>A tap at once, however early, within one frame.</summary>
    private void TapAtOnce(float x)
    {
        Host.Inputs.Post(new(InputKind.Press, new(x, 50)));
        Send(InputKind.Release, x, 50);
    }
}
