using System.Numerics;
using Driftport.Engine.Drawing;
using Driftport.Engine.Scenes;

namespace Driftport.Engine.Rigs;

/// <summary>
/// A unit's picture, cut into its parts and moved by clips on two tracks. The tracks' poses add up, so it does not
/// matter which of them plays the legs ("Down/") and which the rest ("Up/").
/// </summary>
public sealed class Rig : Visual
{
    private const float FlashSeconds = 0.2f;

    private static int _made;

    private readonly Track[] _tracks = [new(), new()];
    private Puppet? _puppet;
    private float _flash;
    private float? _phase;

    /// <summary>The key of the unit's picture.</summary>
    public string Picture
    {
        get;
        set => (field, _puppet) = (value, null);
    } = "";

    /// <summary>The name of a file in <c>content/rigs</c>; set it before anything plays.</summary>
    public string Build
    {
        get;
        set => (field, _puppet) = (value, null);
    } = "biped";

    /// <summary>Pictures face left; a mirrored rig faces right.</summary>
    public bool Mirrored { get; set; }

    public bool HasShadow { get; set; } = true;

    /// <summary>The clips that loop on tracks 0 and 1 from the start, unless something else is played first.</summary>
    public string[] Loops { get; set; } = ["Down/idle", "Up/idle"];

    public Skeleton Skeleton => Skeleton.Get(Build);

    private Puppet Puppet => _puppet ??= new Puppet(Skeleton, Current.Pictures.Get(Picture));

    /// <summary>The steps of the golden ratio keep rigs that are made one after another well out of step.</summary>
    private float Phase => _phase ??= (float)(_made++ * 0.618 % 1);

    /// <summary>Plays a clip now, in place of whatever the track was playing or had queued.</summary>
    public Playback Play(int track, string clip, bool loop = false)
    {
        var playback = NewPlayback(clip, loop);
        _tracks[track].Play(playback);
        return playback;
    }

    /// <summary>Plays a clip once the track's current and queued ones have played through.</summary>
    public Playback Queue(int track, string clip, bool loop = false)
    {
        var playback = NewPlayback(clip, loop);
        _tracks[track].Queue(playback);
        return playback;
    }

    /// <summary>Loops one clip on track 0 and another on track 1.</summary>
    public void Loop(string first, string second)
    {
        Play(0, first, loop: true);
        Play(1, second, loop: true);
    }

    /// <summary>Empties a track; the bones that it moved ease back to rest.</summary>
    public void Clear(int track) => _tracks[track].Play(new Playback(null, false));

    /// <summary>What a track is playing or, once that has ended, holding.</summary>
    public Playback? Playing(int track) => _tracks[track].Current;

    /// <summary>Where a bone is seen in the world now, or null if the skeleton has none of that name.</summary>
    public Vector3? BonePosition(string? name)
    {
        var bone = Skeleton.IndexOf(name);
        if (bone < 0)
            return null;

        var offset = Puppet.PositionOf(bone) / ArtUnits * new Vector2(Mirrored ? -1 : 1, -1);
        var scaled = new Vector3(offset, 0) * Object.Scale;
        return Object.Position + Vector3.Transform(scaled, Object.Facing);
    }

    /// <summary>Lights the unit up for a moment, as it is struck.</summary>
    public void Flash() => _flash = 1;

    public override void Draw(Canvas canvas, in Paint paint)
    {
        canvas.Push(Matrix3x2.CreateScale(Mirrored ? -1 : 1, 1));
        Puppet.Draw(canvas, paint, HasShadow, _flash);
        canvas.Pop();
    }

    protected override void OnStart()
    {
        if (Array.Exists(_tracks, track => track.Current is not null))
            return;

        for (var track = 0; track < Loops.Length; track++)
            Play(track, Loops[track], loop: true);
    }

    protected override void OnFrame()
    {
        var seconds = Current.Clock.Delta;
        _flash = Math.Max(0, _flash - seconds / FlashSeconds);
        foreach (var track in _tracks)
            track.Advance(seconds);

        Array.Clear(Puppet.Poses);
        foreach (var track in _tracks)
            track.AddTo(Puppet.Poses);

        Puppet.Settle();
    }

    protected override void OnDestroy()
    {
        for (var track = 0; track < _tracks.Length; track++)
            Clear(track);
    }

    private Playback NewPlayback(string name, bool loop)
    {
        var clip = Skeleton.Clip(name);
        return new Playback(clip, loop) { Phase = loop && !clip.HoldsEnd ? Phase * clip.Length : 0 };
    }
}
