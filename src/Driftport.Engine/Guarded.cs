namespace Driftport.Engine;

/// <summary>Calls the game's code so that its failure is reported and does not stop the frame.</summary>
internal static class Guarded
{
    /// <returns>Whether the action ran to its end.</returns>
    public static bool Run<T>(Action<T> action, T argument, string source)
    {
        try
        {
            action(argument);
            return true;
        }
        catch (Exception failure)
        {
            Current.Host.Report(failure, source);
            return false;
        }
    }
}
