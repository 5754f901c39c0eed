using System.Numerics;
using System.Runtime.InteropServices;
using Driftport.Engine.Drawing;
using Driftport.Engine.Scenes;

namespace Driftport.Engine.Effects;

/// <summary>A burst or stream of small pictures. It starts afresh whenever its object is activated.</summary>
public sealed partial class Emitter : Visual
{
    private const float SmallParticle = 0.4f;
    private const float WarmingStep = 0.05f;

    private readonly List<Particle> _particles = [];
    private Random _random = Random.Shared;
    private float _time;
    private float _owed;
    private float _across;
    private bool _hasBurst;

    /// <summary>Whether the last particle has gone and no more will come.</summary>
    public bool IsFinished => _hasBurst && _particles.Count == 0 && (Rate <= 0 || _time >= Duration);

    /// <summary>How its <see cref="Effect"/> has turned or mirrored it.</summary>
    internal Matrix3x2 Orientation { get; set; } = Matrix3x2.Identity;

    internal IReadOnlyList<Particle> Particles => _particles;

    public override void Draw(Canvas canvas, in Paint paint)
    {
        var area = new Rect(-Picture.Anchor, Picture.Size);
        var blended = Additive ? paint with { Blend = Blend.Additive } : paint;
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(_particles))
        {
            var progress = particle.Age / particle.Life % 1;
            var color = Color.Lerp(Color, EndColor ?? Color, progress);

            // Two sprites serve all sizes; one for each step of every particle's growth would flood the atlas.
            canvas.FixedZoom = particle.Size <= SmallParticle ? SmallParticle : 1;
            canvas.Push(PlacementOf(particle, progress) * Orientation);
            canvas.Draw(Picture, area, blended.Times(color).Faded(Opacity.At(progress)));
            canvas.Pop();
        }
    }

    protected override void OnEnable()
    {
        _particles.Clear();
        _random = Seed is { } seed ? new Random(seed) : Random.Shared;
        (_time, _owed, _across, _hasBurst) = (-Delay, 0, _random.NextSingle(), false);
        for (var warmed = 0f; Warm && warmed < Life.Most; warmed += WarmingStep)
            Advance(WarmingStep);
    }

    protected override void OnFrame() => Advance(Current.Clock.Delta);

    private void Advance(float seconds)
    {
        Move(seconds);
        var before = _time;
        _time += seconds;
        if (_time < 0)
            return;

        if (!_hasBurst)
        {
            _hasBurst = true;
            var count = Count ?? (Rate > 0 ? 0 : 1);
            for (var i = 0; i < count; i++)
                Emit((float)i / count);
        }

        // A long frame owes no more than could be alive at once.
        var streamed = Math.Min(_time, Duration) - Math.Max(before, 0);
        for (_owed += Rate * Math.Clamp(streamed, 0, Life.Most); _owed >= 1; _owed--)
            Emit(_random.NextSingle());
    }

    private void Move(float seconds)
    {
        var kept = 0;
        var slowing = MathF.Exp(-Drag * seconds);
        var particles = CollectionsMarshal.AsSpan(_particles);
        foreach (ref var particle in particles)
        {
            particle.Age += seconds;
            particle.Velocity = particle.Velocity * slowing + new Vector2(0, Gravity * seconds);
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            if (Repeats || particle.Age < particle.Life)
                particles[kept++] = particle;
        }

        CollectionsMarshal.SetCount(_particles, kept);
    }

    /// <summary>A burst gives each particle its own share of the fan, so that it never comes out lopsided.</summary>
    private void Emit(float share)
    {
        var jitter = _random.NextSingle() / Math.Max(1, Count ?? 1);
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Direction + Spread * ((share + jitter) % 1 - 0.5f)));

        // Steps of about the golden ratio keep neighbours in time apart in space.
        _across = (_across + 0.55f + 0.14f * _random.NextSingle()) % 1;
        var scatter = new Vector2(_across, _random.NextSingle()) * 2 - Vector2.One;
        _particles.Add(new Particle
        {
            Position = Offset + Area * scatter,
            Velocity = new Vector2(sin, -cos) * Speed.Pick(_random),
            Life = Life.Pick(_random),
            Size = Size.Pick(_random),
            Angle = Angle.Pick(_random),
            Spin = Spin.Pick(_random),
            Turn = share,
        });
    }

    private Matrix3x2 PlacementOf(in Particle particle, float progress)
    {
        var heading = Aligned ? MathF.Atan2(-particle.Velocity.Y, -particle.Velocity.X) : 0;
        var (sin, cos) = MathF.SinCos((particle.Turn + progress) * MathF.Tau);
        return Matrix3x2.CreateScale(Stretch * particle.Size * Growth.At(progress))
            * Matrix3x2.CreateRotation(heading + float.DegreesToRadians(particle.Angle))
            * Matrix3x2.CreateTranslation(particle.Position + Orbit * new Vector2(cos, sin));
    }
}
