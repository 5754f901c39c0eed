namespace Driftport.Engine.Time;

/// <summary>The game's time, in seconds. It moves only when the host is stepped.</summary>
public sealed class FrameClock
{
    /// <summary>The length of this frame, times <see cref="Scale"/>.</summary>
    public float Delta { get; private set; }

    public float UnscaledDelta { get; private set; }

    /// <summary>The speed of game time from the next frame on; 0 pauses it.</summary>
    public float Scale { get; set => field = Math.Max(0, value); } = 1;

    /// <summary>The sum of every <see cref="Delta"/>.</summary>
    public double Time { get; private set; }

    /// <summary>The sum of every <see cref="UnscaledDelta"/> and <see cref="Lapse"/>.</summary>
    public double RealTime { get; private set; }

    public long Frame { get; private set; }

    /// <summary>Counts time in which no frame ran, as during a stall: it passes in real time only.</summary>
    public void Lapse(double seconds) => RealTime += seconds;

    internal void Advance(float seconds)
    {
        UnscaledDelta = seconds;
        Delta = seconds * Scale;
        RealTime += UnscaledDelta;
        Time += Delta;
        Frame++;
    }
}
