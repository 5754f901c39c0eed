/*
 * Checks the easing curves and the life of tweens: pausing, sequences and the ways to be stopped.
 * Tests start tweens on the host's runner, step the clock by chosen amounts and compare the values
 * set, the callbacks made and the state of the tasks. A tween's task tells the outcomes apart:
 * completed, cancelled or left open.
 */
using System.Numerics;
using Driftport.Engine.Scenes;
using Driftport.Engine.Tests.Scenes;
using Driftport.Engine.Tweens;

namespace Driftport.Engine.Tests.Tweens;

public sealed class TweenTests : SceneTestBase
{
    private TweenRunner Tweener => Scenes.Host.Tweener;

    [Fact]
    public void NoEaseJumps()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            // A thousandth of the way may change the value by at most 0.02, twenty times the pace
            // of a linear ease.
            for (var i = 0; i < 1000; i++)
                Assert.Equal(ease.Apply(i / 1000f), ease.Apply((i + 1) / 1000f), 0.02);
        }
    }

    [Fact]
    public void APausedTweenGoesOnWhereItStood()
    {
        var values = new List<float>();
        var tween = Tweener.To(Vector2.Zero, new Vector2(20), 2, value => values.Add(value.X));
        var task = tween.AsTask();
        Scenes.Step(3, 0.5f);
        tween.Pause();
        Scenes.Step(3, 0.5f);
        tween.Resume();
        Scenes.Step(5, 0.5f);

        // 20 over 2 s is 5 per half second. The paused steps set no value, and neither do the
        // steps after the end.
        Assert.Equal([5, 10, 15, 20], values);
        Assert.True(task.IsCompletedSuccessfully);
    }

    [Fact]
    public void ASequenceStartsEachStepWhereTheLastEndedAndSkipsNoCallInALongFrame()
    {
        var mover = new SceneObject();
        var calls = 0;
        var sequence = Tweener.Sequence(
            mover.MoveTo(new Vector3(4, 0, 0), 1),
            Tweener.Call(0, () => calls++),
            mover.MoveTo(new Vector3(4, 8, 0), 1),
            Tweener.Call(0, () => calls++));

        // The first second ends the first move and makes the first call; the rest is half of the
        // second move. Had that move taken its start when it was built, at the origin, X would be
        // 2 here.
        Scenes.Step(1, 1.5f);
        Assert.Equal((new Vector3(4, 4, 0), 1), (mover.Position, calls));

        Scenes.Step(1, 9);
        Assert.Equal((new Vector3(4, 8, 0), 2, false), (mover.Position, calls, sequence.IsActive));
    }

    [Fact]
    public void StoppedTweensNeverFinish()
    {
        var owner = new SceneObject();
        var finished = 0;
        var owned = Tweener.Sequence(Tweener.Wait(0.3f), owner.FadeTo(1, 0.1f)).Then(() => finished++).AsTask();
        var failing = Tweener.To(Vector2.Zero, Vector2.One, 1, _ => throw new FormatException()).AsTask();
        var swept = Tweener.Call(1, () => finished++).AsTask();

        // The fade has not begun yet, but its owner's end cancels the whole sequence, including
        // the wait before it.
        owner.Destroy();
        Scenes.Step(5);
        Tweener.KillAll();
        Scenes.Step(20);

        // A destroyed owner and a throwing setter cancel the task, whereas KillAll leaves it open
        // for good.
        Assert.Equal((0, true, true, false), (finished, owned.IsCanceled, failing.IsCanceled, swept.IsCompleted));
        Assert.Single(Scenes.Failures);
    }
}
