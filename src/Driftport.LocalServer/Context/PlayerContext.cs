using System.Diagnostics.CodeAnalysis;

namespace Driftport.LocalServer;

/// <summary>What an operation works with: one player at one moment, and the mechanisms that all areas share.</summary>
public sealed partial class PlayerContext
{
    internal PlayerContext(PlayerSheet sheet, Notes notes, SaveStore store, Random random)
    {
        Sheet = sheet;
        Notes = notes;
        Store = store;
        Random = random;
    }

    public PlayerSheet Sheet { get; }
    public SharedData Tables => Sheet.Tables;
    public PlayerData Player => Sheet.Player;
    public Random Random { get; }

    /// <summary>The player's time in UTC. It stands still during an operation, and never runs backwards.</summary>
    public DateTime Now => Player.system.UpdatedAt;

    /// <summary>The next turn of the day.</summary>
    public DateTime Tomorrow => Now.Date.AddDays(1);

    internal Notes Notes { get; }
    internal SaveStore Store { get; }

    /// <summary>A record that is saved with the player, under its type's name, and never sent.</summary>
    public T Note<T>() where T : class, new() => Notes.Get<T>();

    /// <summary>Moves the end of a daily period to the next midnight if it has come, or was never set.</summary>
    /// <returns>Whether it was moved, so that what the period holds is to be renewed.</returns>
    public bool TurnDay(ref DateTime periodEnd)
    {
        if (Now < periodEnd)
            return false;
        periodEnd = Tomorrow;
        return true;
    }

    /// <summary>Refuses with a message that is fit to show, unless the condition holds.</summary>
    public void Require([DoesNotReturnIf(false)] bool condition, string message)
    {
        if (!condition)
            throw new Refusal(message);
    }

    /// <summary>Refuses a request that no screen would send, unless the condition holds.</summary>
    public void Require([DoesNotReturnIf(false)] bool condition)
    {
        if (!condition)
            throw Refusal.Invalid();
    }

    /// <summary>The row or record that a request names. Naming none is refused.</summary>
    public T Find<T>(IEnumerable<T> rows, Func<T, bool> match) where T : class =>
        rows.FirstOrDefault(match) ?? throw Refusal.Invalid();

    /// <summary>The element at a position that a request names. One out of range is refused.</summary>
    public T At<T>(IReadOnlyList<T> rows, int index) =>
        index >= 0 && index < rows.Count ? rows[index] : throw Refusal.Invalid();

    /// <summary>Draws one row by weight.</summary>
    public T Pick<T>(IEnumerable<T> rows, Func<T, int> weightOf) =>
        RandomHelper.Choices(rows, weightOf, 1, Random.Next(), allowRepeats: true).Single();

    /// <summary>Draws one entry of a pool.</summary>
    public Draw Pick(IEnumerable<Draw> pool) => Pick(pool, entry => entry.weight);

    /// <summary>Draws one entry of the <see cref="Draw_Config"/> pool with an id.</summary>
    public Draw Pick(string poolId) => Pick(SharedData.Find(Tables.Draw_Config, row => row.id, poolId).Draw);

    /// <summary>Counts a deed for the current quests that ask for it. Pay and Grant count by themselves.</summary>
    public void Count(QuestType deed, double times = 1, bool inCasino = false) =>
        QuestBoard.Of(this, inCasino).Count(deed, times);
}
