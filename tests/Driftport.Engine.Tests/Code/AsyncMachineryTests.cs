/*
 * Checks that preparing an async state machine ahead spares compiling when it first waits. The
 * first test runs the hand-written Machine<T> over different empty structs, one prepared and one
 * not, and compares how many methods the JIT compiled on this thread. The second runs every step
 * listed for the engine's assembly. The order in the first test matters, as a method compiled once
 * is not counted again.
 */
using System.Runtime;
using System.Runtime.CompilerServices;
using Driftport.Engine.Code;

namespace Driftport.Engine.Tests.Code;

public sealed class AsyncMachineryTests
{
    [Fact]
    public void AMachineThatWasPreparedCompilesLessTheFirstTimeItWaits()
    {
        // A generic machine is listed closed over object, so the instance over a struct has to be
        // prepared by name.
        Assert.Contains(
            AsyncMachinery.StepsFor(typeof(AsyncMachineryTests).Assembly),
            step => step.Machine == typeof(Machine<object>));
        AsyncMachinery.Prepare(typeof(Machine<Prepared>));

        // Each is alike, and over a value type has code of its own, as a game's method has in a release build; the
        // first compiles what they all share.
        CompiledOnFirstWait<First>();
        var unprepared = CompiledOnFirstWait<Unprepared>();
        var prepared = CompiledOnFirstWait<Prepared>();
        Assert.True(prepared < unprepared, $"Prepared, the first wait compiled {prepared} methods; else {unprepared}.");
    }

    [Fact]
    public void EveryMachineOfTheEngineCanBePrepared()
    {
        var steps = AsyncMachinery.StepsFor(typeof(Host).Assembly).ToList();
        Assert.NotEmpty(steps);
        foreach (var (machine, prepare) in steps)
        {
            // The exception is caught so that the failure can name its machine.
            var failure = Record.Exception(prepare);
            Assert.True(failure is null, $"{machine}: {failure}");
        }
    }

    /// <summary>
    /// The gate is still open when Start first calls MoveNext, so the machine really has to wait;
    /// SetResult then lets it finish. The difference of the two counts covers both halves.
    /// </summary>
    private static long CompiledOnFirstWait<T>()
    {
        var gate = new TaskCompletionSource();
        var before = JitInfo.GetCompiledMethodCount(currentThread: true);
        var machine = new Machine<T> { Builder = AsyncTaskMethodBuilder<int>.Create(), Gate = gate.Task };
        machine.Builder.Start(ref machine);
        var waiting = machine.Builder.Task;
        gate.SetResult();
        Assert.Equal(1, waiting.Result);
        return JitInfo.GetCompiledMethodCount(currentThread: true) - before;
    }

    private struct First;

    private struct Prepared;

    private struct Unprepared;

    /// <summary>What the compiler makes of a method that awaits a task and returns 1, in a release build.</summary>
    private struct Machine<T> : IAsyncStateMachine
    {
        public AsyncTaskMethodBuilder<int> Builder;
        public Task Gate;
        private TaskAwaiter _awaiter;
        /// <summary>
        /// 0 until the machine has waited, then 1, which makes the next MoveNext go straight to the
        /// result.
        /// </summary>
        private int _state;

        public void MoveNext()
        {
            if (_state == 0)
            {
                _awaiter = Gate.GetAwaiter();
                if (!_awaiter.IsCompleted)
                {
                    // The state is stored before the wait is set up, as that copies this struct to
                    // the heap. Set later, it would be missing from the copy, which would then
                    // start over.
                    _state = 1;
                    Builder.AwaitUnsafeOnCompleted(ref _awaiter, ref this);
                    return;
                }
            }

            // Reached directly if the gate was already done, or on the second call. GetResult
            // would rethrow a failure of the gate.
            _awaiter.GetResult();
            Builder.SetResult(1);
        }

        public void SetStateMachine(IAsyncStateMachine stateMachine) => Builder.SetStateMachine(stateMachine);
    }
}
