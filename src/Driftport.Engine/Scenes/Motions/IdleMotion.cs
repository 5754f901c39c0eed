namespace Driftport.Engine.Scenes;

/// <summary>A small endless motion that keeps a prop alive. It adds to whatever else moves the object.</summary>
public abstract class IdleMotion : Script
{
    private double _phase;
    private float _applied;

    /// <summary>The seconds of one swing there and back.</summary>
    public float Period { get; set; } = 3;

    /// <summary>Moves the object by a change in the swing, which runs between -1 and 1.</summary>
    protected abstract void Shift(float change);

    // The phase comes from the place, so that neighbours do not move in step.
    protected override void OnStart() => _phase = Object.Position.X * 1.7 + Object.Position.Z * 2.3;

    protected override void OnFrame()
    {
        var swing = (float)Math.Sin(_phase + Current.Clock.Time * Math.Tau / Period);
        Shift(swing - _applied);
        _applied = swing;
    }
}
