/*
 * Tests how SceneLoader fades, changes scenes and cleans up, by stepping frames by hand instead of
 * waiting for real time. Each test starts in a scene with a loader, with a second such scene,
 * "Next", ready to be loaded. The engine state is reached through statics, so Dispose has to put
 * back what a test changes.
 */
using Driftport.Client.Core;
using Driftport.Engine;
using Driftport.Engine.Input;
using Driftport.Engine.UI;
using Driftport.Tests;
using static Driftport.Engine.Current;

namespace Driftport.Client.Tests.Core;

public sealed class SceneLoaderTests : IDisposable
{
    /// <summary>A frame that makes a fade exactly eight steps.</summary>
    private const float Frame = 0.05f;

    private const string Loader = "<Object><SceneLoader /></Object>";

    private readonly ScratchScenes _scenes = new(typeof(SceneLoader));

    /// <summary>
    /// Nine steps cover the eight of a fade and one more, so the opening scene has settled before a
    /// test begins.
    /// </summary>
    public SceneLoaderTests()
    {
        _scenes.Scene("Next", Loader);
        _scenes.Open(Loader);
        _scenes.Step(9, Frame);
    }

    public void Dispose()
    {
        Game.ShowSecondPanel = false;
        _scenes.Dispose();
    }

    /// <summary>
    /// A fade lasts 8 × 0.05 = 0.4 seconds of game time, so scale 2 halves it to 4 frames. At scale
    /// 0 it still takes 8, where a fade that followed the clock would never end.
    /// </summary>
    [Theory]
    [InlineData(1, 8)]
    [InlineData(2, 4)]
    [InlineData(0, 8)]
    public void ASceneChangeFadesAtTheGamesSpeedAndLeavesNothingRunning(float scale, int fadeFrames)
    {
        Clock.Scale = scale;
        var delay = Frames.Delay(0.6f, TestContext.Current.CancellationToken);
        var tween = Tweener.Wait(5);

        var change = SceneLoader.LoadScene("Next");
        _scenes.Step(fadeFrames, Frame);
        Assert.False(change.IsCompleted);

        _scenes.Step(2, Frame);
        Assert.Equal(("Next", 1, false), (Director.SceneName, Clock.Scale, tween.IsActive));
        Assert.True(change.IsCompletedSuccessfully);
        Assert.Single(Overlays);

        _scenes.Step(8, Frame);
        Assert.Empty(Overlays);
        // At scale 1, 18 frames make 0.9 seconds, so a delay of 0.6 that outlived its scene would
        // be complete. A cancelled task counts as completed too, so the delay must be left
        // pending.
        Assert.False(delay.IsCompleted);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WindowsAndTheSecondPanelStayOnlyForASceneThatWasLoadedBefore(bool loadedBefore)
    {
        var window = new Window(new Component(), modal: true);
        window.Show();
        Game.ShowSecondPanel = true;

        // Both paths arrive at "Next"; only the one given an already loaded scene keeps the window
        // and the panel.
        _ = loadedBefore ? SceneLoader.LoadSceneBefore(Director.Load("Next")) : SceneLoader.LoadScene("Next");
        _scenes.Step(10, Frame);

        Assert.Equal("Next", Director.SceneName);
        Assert.Equal((loadedBefore, loadedBefore), (window.IsShowing, Game.ShowSecondPanel));
    }

    [Fact]
    public void AWaitBegunInTheLastFrameEndsWithItsScene()
    {
        // Single steps stop at the very frame in which the change completes, so the wait below
        // begins in that frame.
        var change = SceneLoader.LoadScene("Next");
        while (!change.IsCompleted)
            _scenes.Step(1, Frame);

        var wait = Frames.NextFrame(TestContext.Current.CancellationToken);
        _scenes.Step(3, Frame);

        Assert.False(wait.IsCompleted);
    }

    [Fact]
    public void InputIsIgnoredUntilTheNextSceneHasStarted()
    {
        var heard = 0;
        Inputs.Received += _ => heard++;
        void Point()
        {
            Inputs.Post(new InputEvent(InputKind.Move));
            _scenes.Step(1, Frame);
        }

        _ = SceneLoader.LoadScene("Next");
        // The loop includes the frame in which the name changes, so input posted for that frame
        // must go unheard too.
        while (Director.SceneName != "Next")
            Point();
        Assert.Equal(0, heard);

        Point();
        Assert.Equal(1, heard);
    }

    [Fact]
    public void AFadeGoesToBlackAndBack()
    {
        var fade = SceneLoader.Fade();
        _scenes.Step(8, Frame);
        Assert.Equal(1, Director.Find<SceneLoader>()!.alpha, 0.001);

        // Eight frames bring the picture back, and one more lets the fade complete and remove its
        // overlay.
        _scenes.Step(9, Frame);
        Assert.True(fade.IsCompletedSuccessfully);
        Assert.Empty(Overlays);
    }

    [Fact]
    public void AChangeThatInterruptsAFadeStillArrives()
    {
        _ = SceneLoader.Fade();
        // Twelve frames are eight to black and four of the way back, so the change begins halfway
        // through the fade-in.
        _scenes.Step(12, Frame);

        _ = SceneLoader.LoadSceneBefore(Director.Load("Next"));
        _scenes.Step(10, Frame);

        Assert.Equal("Next", Director.SceneName);
    }

    [Fact]
    public async Task AnUnknownSceneOrAMissingLoaderFailsAndCoversNothing()
    {
        await Assert.ThrowsAsync<ContentException>(() => SceneLoader.LoadScene("Nowhere"));
        Assert.Empty(Overlays);

        // "Bare" has no SceneLoader, so the call fails although "Next" exists.
        _scenes.Scene("Bare", "");
        Director.Open("Bare");
        await Assert.ThrowsAsync<InvalidOperationException>(() => SceneLoader.LoadScene("Next"));
    }
}
