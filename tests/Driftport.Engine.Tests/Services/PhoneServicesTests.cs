/*
 * Covers web links, signing in and videos as the host's phone offers them. A fresh host serves
 * each test, and input is posted to its queue and takes effect when the host steps. The video
 * tests record events in the order they arrive, so the expected string fixes both what happens and
 * when.
 */
using System.Numerics;
using Driftport.Engine.Input;
using Driftport.Engine.Services;
using Driftport.Engine.UI;

namespace Driftport.Engine.Tests.Services;

public sealed class PhoneServicesTests : IDisposable
{
    private readonly Host _host = new(new());

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The opener handed in accepts anything, so the result depends on the check of the link alone.
    /// The scheme may be in capitals, and an empty link is refused.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/a?b=c", true)]
    [InlineData("HTTP://example.com", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("", false)]
    public void OnlyWebLinksReachTheBrowser(string link, bool opens) =>
        Assert.Equal(opens, new WebLinks(_ => true).Open(link));

    [Fact]
    public async Task SigningInTakesARequestAndAlwaysGivesTheSameProfile()
    {
        var account = _host.Phone.Account;
        var first = await account.SignIn();

        Assert.Equal(SignInStatus.Success, first.Status);
        Assert.Equal(first, await account.SignIn());
        // Signing in automatically is cancelled even after a successful request, so callers have
        // to be ready to ask.
        Assert.Equal(SignInStatus.Cancelled, (await account.SignInAutomatically()).Status);
    }

    [Theory]
    [InlineData(false, "reward closed press failed")]
    [InlineData(true, "closed press failed")]
    public async Task AVideoTakesAllInputAndRewardsOnlyThoseWhoWait(bool closesEarly, string expected)
    {
        List<string> events = [];
        using var video = await _host.Phone.Videos.Load("unit");
        video.Closed += () => events.Add("closed");
        video.Failed += _ => events.Add("failed");
        _host.Inputs.Received += input => events.AddRange(input.Kind == InputKind.Press ? ["press"] : []);
        // Stops scaled time, so the video has to run on real time to end within the 10 s stepped
        // below.
        _host.Clock.Scale = 0;

        video.Show(() => events.Add("reward"));
        // Falls on the running video and must not appear as a press. The same tap after closing
        // does, which accounts for the single press in the expected text.
        Tap(new Vector2(360, 640));
        if (closesEarly)
            Tap(TrailerScreen.CloseButton.Center);
        for (var i = 0; i < 100; i++)
            _host.Step(0.1f);
        Tap(new Vector2(360, 640));
        // A loaded video can be shown once; the second attempt reports a failure and gives no
        // reward.
        video.Show(() => events.Add("reward"));

        Assert.Equal(expected, string.Join(' ', events));
        Assert.Empty(_host.Overlays);
    }

    // As any button: a press and a release both on it close, wherever the pointer went between them.
    [Theory]
    [InlineData(0, 6, true)]
    [InlineData(40, 0, true)]
    [InlineData(0, 200, false)]
    public async Task TheVideosCloseButtonClosesWhenPressedAndReleasedOnIt(float strayed, float releasedAway, bool closes)
    {
        var closed = false;
        using var video = await _host.Phone.Videos.Load("unit");
        video.Closed += () => closed = true;
        video.Show(() => { });
        var button = TrailerScreen.CloseButton.Center;

        // The three events wait in the queue and are handled in order within the one step below.
        _host.Inputs.Post(new InputEvent(InputKind.Press, button));
        _host.Inputs.Post(new InputEvent(InputKind.Move, button + new Vector2(0, strayed)));
        _host.Inputs.Post(new InputEvent(InputKind.Release, button + new Vector2(0, releasedAway)));
        _host.Step(0.1f);

        Assert.Equal(closes, closed);
    }

    /// <summary>
    /// Press and release fall in the same step, which also moves time on by 0.1 s.
    /// </summary>
    private void Tap(Vector2 position)
    {
        _host.Inputs.Post(new InputEvent(InputKind.Press, position));
        _host.Inputs.Post(new InputEvent(InputKind.Release, position));
        _host.Step(0.1f);
    }
}
