namespace Driftport.Client.Scenes;

/// <summary>The opening as up to four videos. A tap shows the end of one, and the next tap goes on.</summary>
public sealed class Cut : Opening
{
    private const float JumpBeforeEndSeconds = 0.2f;

    /// <summary>In playing order; each one's object is activated when its turn comes.</summary>
    public VideoPlayer[] GameStartVideos = [];

    private int _currentVideoIndex;
    private bool _isLoadingSkip;

    public UI_Panel_CutScene UI { get; set; } = null!;

    private UI_Panel_GameStart UI_GameStart => UI.m_Panel_GameStart;

    /// <summary>Jumps to the end of a playing video, or goes on from one that has ended.</summary>
    public async Task SkipCurrentVideo()
    {
        var video = GameStartVideos[_currentVideoIndex];
        if (video.IsPlaying)
            await JumpToLastFrame(video);
        else if (IsOnLastFrame(video))
            await GoOn();
    }

    protected override void OnCreate() => Array.ForEach(GameStartVideos, InitializeVideoPlayer);

    protected override void OnStart()
    {
        UI.SelectGameStartPage();
        PlayVideoSequence().Forget();
    }

    protected override void OnFrame()
    {
        for (var i = 0; i < GameStartVideos.Length; i++)
        {
            if (GameStartVideos[i].IsPlaying)
                UI_GameStart.SetVideoTexture(GameStartVideos[i], i + 1);
        }
    }

    private static void InitializeVideoPlayer(VideoPlayer video)
    {
        video.Muted = true;
        video.Prepared += PrepareCompleted;
    }

    private static void PrepareCompleted(VideoPlayer video) => video.Play();

    private static bool IsOnLastFrame(VideoPlayer video) =>
        video.IsPrepared && video.FrameIndex >= video.FrameCount - 1;

    private Task PlayVideoSequence()
    {
        _currentVideoIndex = 0;
        return PlayVideoAndWait(1);
    }

    private async Task GoOn()
    {
        if (_currentVideoIndex + 1 < GameStartVideos.Length)
        {
            _currentVideoIndex++;
            await PlayVideoAndWait(_currentVideoIndex + 1);
        }
        else
        {
            await LoadSceneAfterCut();
        }
    }

    /// <summary>Plays the video of a number, counted from 1, and leaves it on its last frame.</summary>
    private async Task PlayVideoAndWait(int videoIndex)
    {
        var video = GameStartVideos[videoIndex - 1];
        UI_GameStart.SelectCutScenePage(videoIndex);
        await Frames.NextFrame(Lifetime);
        video.Object.Active = true;
        video.Prepare();
        await PauseOnLastFrame(video);
    }

    private async Task JumpToLastFrame(VideoPlayer video)
    {
        if (_isLoadingSkip)
            return;

        _isLoadingSkip = true;
        video.Seek(Math.Max(video.Time, video.Length - JumpBeforeEndSeconds));
        await PauseOnLastFrame(video);
        _isLoadingSkip = false;
    }

    private async Task PauseOnLastFrame(VideoPlayer video)
    {
        await Frames.Until(() => IsOnLastFrame(video), Lifetime);
        video.Pause();
    }
}
