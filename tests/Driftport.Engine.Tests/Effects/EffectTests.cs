/*
 * Plays effect templates, particle streams, projectiles and floating numbers in the fixture's
 * host, and checks that malformed curves are refused. Run moves time forward and Shows tells
 * whether a drawing leaves anything to see, so each test sets up an object, runs it for a chosen
 * time and then inspects it. The loops over templates pass the name to their assertions, so that a
 * failure tells which one broke.
 */
using System.Numerics;
using Driftport.Engine.Drawing;
using Driftport.Engine.Effects;
using Driftport.Engine.Scenes;
using Driftport.Engine.Tweens;

namespace Driftport.Engine.Tests.Effects;

public sealed class EffectTests : MotionFixture
{
    [Fact]
    public void EveryTemplateShowsAndThoseThatEndCleanUpWithinThreeSeconds()
    {
        foreach (var name in NamesIn("templates/effects"))
        {
            var made = Host.Director.Prototype($"effects/{name}").Clone();
            var effect = made.Get<Effect>()!;
            // An effect goes on for ever if a single emitter repeats or streams without end; only
            // the others must finish within the 0.16 + 2.84 = 3 seconds.
            var lasts = made.GetAllInTree<Emitter>()
                .Exists(emitter => emitter.Repeats || emitter is { Rate: > 0, Duration: float.PositiveInfinity });
            Run(0.16f);
            Assert.True(Shows(canvas => made.DrawFlat(canvas, Paint.Plain)), name);

            Run(2.84f);
            Assert.True(effect.IsFinished != lasts, name);
            Assert.True(made.IsDestroyed == (!lasts && !effect.Reusable), name);
            // Lasting and reusable effects are still there and would otherwise run on beside the
            // next template.
            made.Destroy();
        }
    }

    [Fact]
    public void ASeededStreamKeepsItsRateAndRepeatsItselfWhenActivatedAgain()
    {
        var emitter = new SceneObject().Add(new Emitter
        {
            Seed = 7,
            Delay = 0.2f,
            Rate = 21,
            Duration = 0.5f,
            Life = new Interval(2, 3),
            Spread = 90,
            Speed = new Interval(50, 100),
        });
        Run(1);
        var first = emitter.Particles.ToArray();
        // 21 a second for 0.5 seconds makes 10.5, so 10 whole particles. The oldest is at most 0.8
        // seconds old after the run, below the shortest life of 2, so none has gone.
        Assert.Equal(10, first.Length);

        emitter.Object.Active = false;
        emitter.Object.Active = true;
        Run(1);
        Assert.Equal(first, emitter.Particles);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(-1, 0)]
    [InlineData(0.6f, 0.8f)]
    public void AProjectilePointsTheWayItMoves(float x, float y)
    {
        var rocket = Host.Director.Instantiate("effects/rocket");
        // The direction comes from the change of position, so the move has to precede the run.
        rocket.Position += new Vector3(x, y, 0);
        Run(0.1f);

        var nose = Vector2.TransformNormal(-Vector2.UnitX, rocket.Get<Emitter>()!.Orientation);
        // The art's nose points to -X, and y points up in the scene but down in drawings: a move
        // of (0.6, 0.8) must turn the nose to (0.6, -0.8).
        Assert.InRange(Vector2.Distance(new Vector2(x, -y), nose), 0, 0.001f);
    }

    [Fact]
    public void EveryKindOfNumberShowsAndThenRemovesItself()
    {
        foreach (var name in NamesIn("templates/numbers"))
        {
            var number = Host.Director.Prototype($"numbers/{name}").Get<FloatingText>()!.Spawn(Vector3.One, -1204);
            Run(0.2f);
            Assert.Equal(("-1,204", Vector3.One), (number.Text, number.Object.Position));
            Assert.True(Shows(canvas => number.Object.DrawFlat(canvas, Paint.Plain)), name);

            Run(1.5f);
            Assert.True(number.Object.IsDestroyed, name);
        }
    }

    [Theory]
    [InlineData("")]
    [InlineData("1:0 1:5")]
    [InlineData("0:0 1:5:Wobble")]
    [InlineData("0:zero")]
    public void AMalformedCurveIsRefused(string text) => Assert.Throws<FormatException>(() => KeyCurve.Parse(text));
}
