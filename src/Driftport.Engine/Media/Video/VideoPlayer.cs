using Driftport.Engine.Drawing;
using Driftport.Engine.Scenes;

namespace Driftport.Engine.Media;

/// <summary>
/// Plays a keyframed vector clip once, and stays on its last frame. On a scene object it runs by itself, in real
/// time; without one, its owner calls <see cref="Advance"/>.
/// </summary>
public sealed class VideoPlayer : Script, IDrawable
{
    private const int FramesPerSecond = 30;

    private VideoClip? _clip;
    private bool _isPreparing;

    /// <summary>Raised when the clip is ready to play, in the first frame after <see cref="Prepare"/>.</summary>
    public event Action<VideoPlayer>? Prepared;

    /// <summary>Raised when playing reaches the end.</summary>
    public event Action<VideoPlayer>? Ended;

    /// <summary>The name of a file in <c>content/videos</c>.</summary>
    public string Video { get; set; } = "";

    public bool Muted { get; set; }

    public bool IsPrepared => _clip is not null;

    public bool IsPlaying { get; private set; }

    /// <summary>In seconds; zero until prepared.</summary>
    public float Length => _clip?.Length ?? 0;

    public float Time { get; private set; }

    public int FrameCount => (int)MathF.Ceiling(Length * FramesPerSecond);

    /// <summary>Counts from 0. Unprepared it is 0 of 0 frames, which is not the last.</summary>
    public int FrameIndex => Math.Min((int)(Time * FramesPerSecond), Math.Max(0, FrameCount - 1));

    public void Prepare() => _isPreparing = !IsPrepared;

    /// <summary>Plays on from the present time, preparing first if need be.</summary>
    public void Play()
    {
        Prepare();
        IsPlaying = true;
    }

    public void Pause() => IsPlaying = false;

    /// <summary>Jumps to a time, without the sounds on the way.</summary>
    public void Seek(float seconds) => Time = Math.Clamp(seconds, 0, Length);

    public void Advance(float seconds)
    {
        if (_isPreparing)
        {
            _isPreparing = false;
            _clip = new VideoClip(Video);
            Prepared?.Invoke(this);
        }
        else if (IsPlaying && _clip is not null)
        {
            PlayOn(_clip, seconds);
        }
    }

    public void Draw(Canvas canvas, Rect area, in Paint paint) => _clip?.Draw(canvas, area, Time, paint);

    protected override void OnFrame() => Advance(Current.Clock.UnscaledDelta);

    private void PlayOn(VideoClip clip, float seconds)
    {
        var before = Time;
        Seek(Time + seconds);
        foreach (var (sound, time) in clip.Cues)
        {
            if (!Muted && time >= before && time < Time)
                Current.Audio.Play(sound);
        }

        if (Time < Length)
            return;

        IsPlaying = false;
        Ended?.Invoke(this);
    }
}
