/*
 * Plays the opening of a new game in both its forms, as pictures and as videos, until the first
 * stage loads. The tests tap through or skip, and count the request that marks the opening as
 * watched. It must be sent once, and only when the player leaves the last part. A refused request
 * must leave the player in the opening, able to try again.
 */
namespace Driftport.Journeys.Popups;

public sealed class OpeningTests
{
    /// <summary>
    /// Name of the request that the tests count and refuse, so it must match the name the game
    /// sends.
    /// </summary>
    private const string Watched = "AfterWatchingCut";

    private static readonly DriverOptions AsVideo = new() { Settings = new() { Opening = OpeningForm.Video } };

    [Fact]
    public void AFirstLaunchTurnsFourPicturesAndLandsOnTheFirstStageAndASecondSkipsThem()
    {
        using var game = GameDriver.Start(Saves.New());
        var story = game.Screen<UI_Panel_BeginScene>().m_Panel_GameStart;
        // Covers three of the four pictures. The fourth is checked apart, because the tap on it
        // leaves the opening and sends the request.
        foreach (var picture in (Image[])[story.m_1, story.m_2, story.m_3])
        {
            Assert.True(picture.IsOnScreen);
            game.Tap(story.m_Next);
        }

        Assert.True(story.m_4.IsOnScreen);
        Assert.Equal(0, game.Network.Count(Watched));

        // Replies are held so that the second tap falls while the first request is still
        // unanswered. The count of 1 further down shows that it sent nothing more.
        game.Network.HoldsReplies = true;
        game.Tap(story.m_Next);
        game.Tap(story.m_Next);
        game.Network.HoldsReplies = false;
        game.UntilScene("Pass_1");
        game.Until(() => Game.Instance.Dialog.IsShowing);
        Assert.Equal(1, game.Network.Count(Watched));

        var uid = game.Player.uid;
        game.Restart();
        // The same player on the same stage after a restart shows that the opening was not played
        // again.
        Assert.Equal(("Pass_1", uid), (game.Scene, game.Player.uid));
    }

    [Theory]
    [InlineData(OpeningForm.Pictures)]
    [InlineData(OpeningForm.Video)]
    public void ARefusedSkipIsExplainedAndCanBeTriedAgain(OpeningForm form)
    {
        using var game = GameDriver.Start(Saves.New(), new() { Settings = new() { Opening = form } });
        var opening = game.Scene;
        // Found by its child name on whatever screen is in front, as the pictures and the videos
        // have different screens.
        var skip = game.Screen<Component>().Child<UI_Btn_Skip>("Btn_Skip");

        game.Network.Refuse(Watched, "Not yet.");
        game.Tap(skip);
        Assert.True(Game.Instance.NeedMore.IsShowing);
        // Gives a wrongly started scene change time to show before the scene is compared.
        game.Wait(1);
        Assert.Equal(opening, game.Scene);

        game.Tap(skip);
        game.UntilScene("Pass_1");
    }

    [Fact]
    public void OneTapEndsAVideoAndTheNextGoesOn()
    {
        using var game = GameDriver.Start(Saves.New(), AsVideo);
        var page = game.Screen<UI_Panel_CutScene>().m_Panel_GameStart;
        Loader[] loaders = [page.m_GameStart_P1, page.m_GameStart_P2, page.m_GameStart_P3, page.m_GameStart_P4];

        // Pairs each video with the loader that displays it, by position, so the loaders must be
        // listed in playing order.
        foreach (var (video, loader) in Game.Instance.Cut!.GameStartVideos.Zip(loaders))
        {
            game.Until(() => video.IsPlaying);
            game.Tap(page.m_Next);
            game.Wait(1);
            // The first tap must stop the video on its last frame, one below the count because
            // frames start at 0.
            Assert.Equal((false, video.FrameCount - 1), (video.IsPlaying, video.FrameIndex));
            Assert.True(loader.IsOnScreen);
            Assert.Same(video, loader.Drawable);
            Assert.Equal(0, game.Network.Count(Watched));
            game.Tap(page.m_Next);
        }

        game.UntilScene("Pass_1");
        Assert.Equal(1, game.Network.Count(Watched));
    }
}
