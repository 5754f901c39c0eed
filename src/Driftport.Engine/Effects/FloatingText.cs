using System.Globalization;
using System.Numerics;
using Driftport.Engine.Drawing;
using Driftport.Engine.Scenes;
using Driftport.Engine.Tweens;

namespace Driftport.Engine.Effects;

/// <summary>A number or a few words that pop up, drift and fade, and then destroy their object.</summary>
public sealed class FloatingText : Visual
{
    private static readonly KeyCurve Opacity = KeyCurve.Parse("0:.3 .06:1 .7:1 1:0");
    private static readonly KeyCurve Growth = KeyCurve.Parse("0:.3 .2:1:BackOut .75:1 1:.8");
    private static readonly KeyCurve Swelling = KeyCurve.Parse("0:0 .08:1:QuadOut .24:0");
    private static readonly Vector2 Box = new(800, 120);

    private readonly TextBlock _line = new();
    private readonly TextBlock _caption = new();
    private readonly float _side = Random.Shared.NextSingle() * 2 - 1;
    private float _age;

    public FloatingText() => (SortingOrder, Detail) = (SortingOrders.FloatingText, 1);

    /// <summary>What it says; without this it says its <see cref="Words"/>.</summary>
    public string? Text { get; set; }

    /// <summary>The words of a kind that always says the same.</summary>
    public Phrase? Words { get; set; }

    /// <summary>A smaller line above the text.</summary>
    public Phrase? Caption { get; set; }

    /// <summary>What stands before a positive number.</summary>
    public string Prefix { get; set; } = "";

    /// <summary>The size of the type, in art units like <see cref="Rise"/> and <see cref="Scatter"/>.</summary>
    public float Size { get; set; } = 46;

    public Color Color { get; set; } = Color.White;

    public float Life { get; set; } = 0.95f;

    public float Rise { get; set; } = 100;

    /// <summary>The furthest that it drifts to either side.</summary>
    public float Scatter { get; set; }

    /// <summary>The most that it leans, in degrees.</summary>
    public float Tilt { get; set; }

    /// <summary>How many times its size it swells to as it appears.</summary>
    public float Punch { get; set; } = 1.5f;

    /// <summary>Shows a whole number, on a copy of this template.</summary>
    public FloatingText Spawn(Vector3 position, double amount) =>
        Spawn(position, (amount > 0 ? Prefix : "") + amount.ToString("#,0", CultureInfo.InvariantCulture));

    /// <summary>Shows a short text, or else its own words, on a copy of this template.</summary>
    public FloatingText Spawn(Vector3 position, string? text = null)
    {
        var spawned = Object.Clone(position: position).Get<FloatingText>()!;
        spawned.Text = text;
        return spawned;
    }

    /// <summary>
    /// The box of the screen that it may cover while it lives, leaving aside the rise that all share, and that rise,
    /// in design units as a camera shows them.
    /// </summary>
    public (Rect Box, float Rise) OnScreen(Camera camera)
    {
        var at = Object.Position;
        var perArt = camera.ScaleAt(at) * Object.Scale.Y / ArtUnits;
        var footprint = Footprint();
        return (new Rect(camera.ToScreen(at) + footprint.Position * perArt, footprint.Size * perArt), Rise * perArt);
    }

    /// <summary>
    /// The box, in art units about its origin, that it may cover while it lives, leaving aside the rise: its text and
    /// caption at their fullest and leaning, widened by its drift to either side.
    /// </summary>
    private Rect Footprint()
    {
        _line.Set(Text ?? Words?.ToString() ?? "", Lettering.Outlined(Size, Color), Box);
        var growth = FullestGrowth();
        var half = _line.ContentSize * growth / 2;
        half.Y += half.X * MathF.Sin(float.DegreesToRadians(Tilt));
        var top = Caption is null ? half.Y : Math.Max(half.Y, (0.9f + 0.3f) * Size * growth);
        return new Rect(-half.X - Scatter, -top, 2 * (half.X + Scatter), top + half.Y);
    }

    public override void Draw(Canvas canvas, in Paint paint)
    {
        var progress = _age / Life;
        var drift = new Vector2(Scatter * _side, -Rise) * Ease.CubicOut.Apply(progress);
        canvas.Push(Matrix3x2.CreateTranslation(-Box / 2)
            * Matrix3x2.CreateScale(Scaling(progress))
            * Matrix3x2.CreateRotation(float.DegreesToRadians(Tilt * _side))
            * Matrix3x2.CreateTranslation(drift));

        var faded = paint.Faded(Opacity.At(progress));
        _line.Set(Text ?? Words?.ToString() ?? "", Lettering.Outlined(Size, Color), Box);
        _line.Draw(canvas, faded);
        if (Caption is not null)
        {
            canvas.Push(Matrix3x2.CreateTranslation(0, -0.9f * Size));
            _caption.Set(Caption.ToString(), Lettering.Outlined(Size * 0.6f, Color.White), Box);
            _caption.Draw(canvas, faded);
            canvas.Pop();
        }

        canvas.Pop();
    }

    /// <summary>The most that it is scaled by in its life, which it is as it swells in.</summary>
    private float FullestGrowth()
    {
        var fullest = 1f;
        for (var progress = 0f; progress <= 1; progress += 0.01f)
            fullest = Math.Max(fullest, Scaling(progress));
        return fullest;
    }

    private float Scaling(float progress) => Growth.At(progress) * float.Lerp(1, Punch, Swelling.At(progress));

    protected override void OnFrame()
    {
        _age += Current.Clock.Delta;
        if (_age >= Life)
            Object.Destroy();
    }
}
