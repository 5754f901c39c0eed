/*
 * Checks when awaited waits resume, on which thread, and what becomes of tasks nobody awaits. Time
 * moves just when a test steps the host, so the frame in which a wait ends can be stated exactly.
 * Continuations belong to the loop: they run inside a step, even if another thread completed the
 * task.
 */
using Driftport.Engine.Tests.Scenes;
using Driftport.Engine.Time;

// These waits are ended by stepping the host, so the test run's own token has nothing to cancel.
#pragma warning disable xUnit1051

namespace Driftport.Engine.Tests.Time;

public sealed class FrameLoopTests : SceneTestBase
{
    private FrameLoop Frames => Scenes.Host.Frames;

    [Fact]
    public void WaitsResumeInTheirFrameInOrderOnTheLoopsThread()
    {
        var resumed = new List<string>();
        var thread = Environment.CurrentManagedThreadId;
        var clock = Scenes.Host.Clock;
        async Task Note(string name, Task wait)
        {
            await wait;
            resumed.Add(thread == Environment.CurrentManagedThreadId ? $"{name}@{clock.Frame}" : "elsewhere");
        }

        // At scale 2 a frame of 0.1 s counts as 0.2 s, so the scaled second ends at frame 5 and
        // the real one at frame 10. The waits are begun in the opposite order to show that their
        // end decides.
        clock.Scale = 2;
        _ = Note("real", Frames.Delay(1, unscaled: true));
        _ = Note("scaled", Frames.Delay(1));
        _ = Note("until", Frames.Until(() => clock.Frame == 3));
        _ = Note("next", Frames.NextFrame());
        Scenes.Step(10);

        Assert.Equal(["next@1", "until@3", "scaled@5", "real@10"], resumed);
    }

    [Fact]
    public void AContinuationFromAnotherThreadWaitsForTheNextStep()
    {
        var reply = new TaskCompletionSource();
        async Task Receive() => await reply.Task;
        Task received;
        // An await begun inside Enter captures the loop, so its continuation is queued there.
        using (Frames.Enter())
            received = Receive();

        var socket = new Thread(reply.SetResult);
        socket.Start();
        // Once the thread has ended, the reply is certainly set, so a task still open proves that
        // the continuation is waiting for a step.
        socket.Join();
        Assert.False(received.IsCompleted);

        Scenes.Step();
        Assert.True(received.IsCompleted);
    }

    [Fact]
    public void ForgottenTasksReportFailuresButNotCancellationsOrAbandonedWaits()
    {
        async Task Fail(string message, float seconds, CancellationToken token = default)
        {
            await Frames.Delay(seconds, token);
            throw new InvalidOperationException(message);
        }

        using var source = new CancellationTokenSource();
        Fail("failed", 0.1f).Forget();
        var cancelled = Fail("cancelled", 0.2f, source.Token);
        cancelled.Forget();
        Fail("abandoned", 1).Forget();
        source.Cancel();
        Scenes.Step(3);
        // After 3 steps the short wait has failed and the one of 1 s is still open. The 20 steps
        // that follow would end it if it had not been dropped.
        Frames.AbandonAll();
        Scenes.Step(20);

        Assert.True(cancelled.IsCanceled);
        Assert.Equal("failed", Assert.Single(Scenes.Failures).Message);
    }
}
