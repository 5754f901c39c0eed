using System.Numerics;
using Driftport.Engine.Drawing;
using Driftport.Engine.Time;

namespace Driftport.Engine.Tweens;

/// <summary>Makes tweens and runs them, oldest first. They are linear unless eased.</summary>
public sealed class TweenRunner(FrameClock clock)
{
    private readonly List<Tween> _tweens = [];

    public Tween To(Vector2 from, Vector2 to, float seconds, Action<Vector2> set) =>
        Add(new Tween(seconds, t => set(Vector2.Lerp(from, to, t))));

    public Tween To(Vector3 from, Vector3 to, float seconds, Action<Vector3> set) =>
        Add(new Tween(seconds, t => set(Vector3.Lerp(from, to, t))));

    public Tween To(Color from, Color to, float seconds, Action<Color> set) =>
        Add(new Tween(seconds, t => set(Color.Lerp(from, to, t))));

    /// <summary>A tween that changes nothing: a gap in a sequence.</summary>
    public Tween Wait(float seconds) => Add(new Tween(seconds, static _ => { }));

    public Tween Call(float afterSeconds, Action action) => Wait(afterSeconds).Then(action);

    /// <summary>Takes over tweens that have just been made, and plays them one after another.</summary>
    public Tween Sequence(params Tween[] steps)
    {
        var starts = new float[steps.Length];
        var total = 0f;
        for (var i = 0; i < steps.Length; i++)
        {
            steps[i].IsPart = true;
            starts[i] = total;
            total += steps[i].Seconds;
        }

        Tween whole = null!;
        return whole = Add(new Tween(total, Play, parts: steps));

        void Play(float progress)
        {
            for (var i = 0; i < steps.Length && whole.IsActive; i++)
                steps[i].Seek(progress >= 1 ? double.MaxValue : progress * total - starts[i]);
        }
    }

    /// <summary>Stops every tween where it is. Code that awaits one never resumes.</summary>
    public void KillAll()
    {
        foreach (var tween in _tweens)
            tween.Abandon();
    }

    internal Tween Add(Tween tween)
    {
        _tweens.Add(tween);
        return tween;
    }

    internal void Run()
    {
        // Tweens that these start wait for the next frame.
        var count = _tweens.Count;
        for (var i = 0; i < count; i++)
        {
            var tween = _tweens[i];
            if (!tween.IsPart && !Guarded.Run(static run => run.tween.Advance(run.clock), (tween, clock), "a tween"))
                tween.Kill();
        }

        _tweens.RemoveAll(static tween => !tween.IsActive || tween.IsPart);
    }
}
