namespace Driftport.Client.UI;

/// <summary>
/// The ‹ and › of a detail, which step to the neighbours in the list that it was opened from. Where the list ends,
/// an arrow is grey, and a tap on it says so.
/// </summary>
public static class ListArrows
{
    /// <summary>Shows the neighbour, or says that the list ends on that side.</summary>
    /// <param name="step">-1 for the ‹, 1 for the ›.</param>
    public static void Step<T>(T? neighbour, int step, Action<T> show)
        where T : class
    {
        if (neighbour is not null)
        {
            show(neighbour);
            return;
        }

        var tips = Game.Tables.System_Tips;
        Game.Instance.TipsShow(step < 0 ? tips.FirstInList : tips.LastInList).Forget();
    }
}
