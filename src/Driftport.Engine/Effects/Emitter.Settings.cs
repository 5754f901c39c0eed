using System.Numerics;
using Driftport.Engine.Drawing;
using Driftport.Engine.Tweens;

namespace Driftport.Engine.Effects;

// Lengths are in art units, y down. Times are in seconds, and angles in degrees, clockwise.
public sealed partial class Emitter
{
    /// <summary>The particles' picture, which turns and grows about its anchor.</summary>
    public Picture Picture { get; set; } = null!;

    /// <summary>How many particles burst out at the start: by default one, or none if there is a stream.</summary>
    public int? Count { get; set; }

    /// <summary>The stream, in particles a second.</summary>
    public float Rate { get; set; }

    /// <summary>How long the stream runs.</summary>
    public float Duration { get; set; } = float.PositiveInfinity;

    public float Delay { get; set; }

    /// <summary>Starts as though the stream had been running for a while.</summary>
    public bool Warm { get; set; }

    /// <summary>Particles live their life over and over, instead of ending.</summary>
    public bool Repeats { get; set; }

    /// <summary>With a seed, every run is the same.</summary>
    public int? Seed { get; set; }

    public Interval Life { get; set; } = new(1, 1);

    /// <summary>The middle of the area in which particles are born.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>Half the width and half the height of that area.</summary>
    public Vector2 Area { get; set; }

    /// <summary>Where particles head: 0 is up and 90 is right.</summary>
    public float Direction { get; set; }

    /// <summary>The width of the fan around <see cref="Direction"/>.</summary>
    public float Spread { get; set; }

    public Interval Speed { get; set; }

    public float Gravity { get; set; }

    /// <summary>How quickly speed is lost: it falls to about a third in 1 / drag seconds.</summary>
    public float Drag { get; set; }

    /// <summary>The radii of an ellipse that each particle goes round once in its life.</summary>
    public Vector2 Orbit { get; set; }

    public Interval Angle { get; set; }

    public Interval Spin { get; set; }

    /// <summary>Turns the picture, which points left, along its flight.</summary>
    public bool Aligned { get; set; }

    public Interval Size { get; set; } = new(1, 1);

    public Vector2 Stretch { get; set; } = Vector2.One;

    /// <summary>A factor on the size over a life from 0 to 1.</summary>
    public KeyCurve Growth { get; set; } = KeyCurve.One;

    /// <summary>The opacity over a life from 0 to 1.</summary>
    public KeyCurve Opacity { get; set; } = KeyCurve.One;

    public Color Color { get; set; } = Color.White;

    /// <summary>The colour at the end of a life, if it changes.</summary>
    public Color? EndColor { get; set; }

    public bool Additive { get; set; }
}
