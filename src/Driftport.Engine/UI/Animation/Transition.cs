/*
 * Runs all tracks of one layout element on a shared time. Play rewinds it and registers with the
 * stage, Advance then moves the time and has each track write its pose, and FollowPages plays or
 * stops it as its page condition changes.
 */
using System.Xml.Linq;

namespace Driftport.Engine.UI;

/// <summary>A keyframed animation of a component. It runs in real time and holds its last keys.</summary>
public sealed class Transition : IAnimated
{
    private readonly Component _owner;
    private readonly TransitionTrack[] _tracks;
    private readonly PageCondition? _playsWhen;
    private readonly bool _loops;
    private readonly float _seconds;
    private float _time;
    private bool _wasDue;
    private Action? _completed;

    internal Transition(Component owner, XElement element)
    {
        _owner = owner;
        _tracks = [.. element.Elements("Track").Select(track => new TransitionTrack(owner, track))];
        // The longest track sets the length, while shorter ones hold their last key. Max throws if
        // there is no track.
        _seconds = _tracks.Max(track => track.Seconds);
        _loops = (bool?)element.Attribute("loop") ?? false;
        if ((string?)element.Attribute("when") is { } when)
            _playsWhen = new(owner, new PageTest(when));
    }

    public bool IsPlaying { get; private set; }

    /// <summary>Plays from the start. The callback of a play that is cut short is dropped.</summary>
    public void Play(Action? completed = null)
    {
        (IsPlaying, _time, _completed) = (true, 0, completed);
        // Shows the first keys at once, without waiting for the first Advance.
        ShowTime();
        Current.Stage.Animate(this);
    }

    /// <summary>Stops and puts everything back where the layout has it.</summary>
    public void Stop()
    {
        IsPlaying = false;
        foreach (var track in _tracks)
            track.Reset();
    }

    bool IAnimated.Advance(float seconds)
    {
        // A loop has no end of its own, so leaving the stage stops it; a single run carries on.
        if (_loops && !_owner.IsOnStage)
            Stop();
        if (!IsPlaying)
            return false;

        // The remainder carries the excess into the next round: at length 2, 1.9 + 0.2 becomes
        // 0.1.
        _time = _loops ? (_time + seconds) % _seconds : _time + seconds;
        ShowTime();
        if (_time >= _seconds)
        {
            // Cleared before the callback, which may call Play again; the return below then
            // reports the new run.
            IsPlaying = false;
            if (_completed is not null)
                Guarded.Run(static callback => callback(), _completed, "a transition's callback");
        }

        return IsPlaying;
    }

    internal void FollowPages()
    {
        var isDue = _playsWhen is not null && _owner.IsOnStage && _playsWhen.Holds;
        // Only a change acts, or every refresh of the pages would restart a running transition.
        if (isDue == _wasDue)
            return;

        _wasDue = isDue;
        if (isDue)
            Play();
        else
            Stop();
    }

    private void ShowTime()
    {
        foreach (var track in _tracks)
            track.Show(_time);
    }
}
