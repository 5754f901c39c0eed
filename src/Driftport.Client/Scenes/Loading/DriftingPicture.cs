namespace Driftport.Client.Scenes;

/// <summary>A picture that floats on the loading screen.</summary>
public sealed class DriftingPicture
{
    public Picture Picture { get; set; } = null!;

    /// <summary>Where its centre is on a screen of the usual height.</summary>
    public Vector2 At { get; set; }

    /// <summary>A negative x mirrors it.</summary>
    public Vector2 Scale { get; set; } = Vector2.One;

    public Color Tint { get; set; } = Color.White;

    /// <summary>Degrees clockwise.</summary>
    public float Tilt { get; set; }

    /// <summary>Degrees a second.</summary>
    public float Spin { get; set; }

    /// <summary>How far it rises and sinks.</summary>
    public float Bob { get; set; }

    /// <summary>How far it is carried when the engines fire.</summary>
    public Vector2 Surge { get; set; }

    public void Draw(Canvas canvas, float time, float thrust)
    {
        // Each picture takes its phase from its place, so that they do not all bob together.
        var place = At + Surge * thrust + new Vector2(0, Bob * MathF.Sin(time * 1.4f + At.X));
        canvas.Push(Matrix3x2.CreateScale(Scale)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(Tilt + Spin * time))
            * Matrix3x2.CreateTranslation(place));
        var size = Picture.Size;
        canvas.Draw(Picture, new Rect(-size.X / 2, -size.Y / 2, size.X, size.Y), new Paint(Tint));
        canvas.Pop();
    }
}
