namespace Driftport.Client.UI;

/// <summary>The wait before a reveal, which the player may cut short.</summary>
internal static class Suspense
{
    /// <summary>Ends normally also when it is skipped, because what follows must still happen.</summary>
    public static async Task Hold(float seconds, CancellationToken skip)
    {
        try
        {
            await Frames.Delay(seconds, skip);
        }
        catch (OperationCanceledException) when (skip.IsCancellationRequested)
        {
        }
    }
}
