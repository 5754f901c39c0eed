using System.Runtime.CompilerServices;

namespace Driftport.Engine.Time;

/// <summary>For tasks that are started and not awaited.</summary>
public static class TaskForgetting
{
    /// <summary>Lets the task run on by itself. A failure is reported; a cancellation is not.</summary>
    public static void Forget(this Task task, [CallerMemberName] string startedBy = "")
    {
        if (task.IsCompletedSuccessfully)
            return;

        using var scope = Current.Frames.Enter();
        _ = Watch(task, Current.Host, startedBy);
    }

    private static async Task Watch(Task task, Host host, string startedBy)
    {
        try
        {
            await task;
        }
        catch (OperationCanceledException)
        {
            // Cancelling is how the owner of a task ends it.
        }
        catch (Exception failure)
        {
            host.Report(failure, $"a task of {startedBy}");
        }
    }
}
