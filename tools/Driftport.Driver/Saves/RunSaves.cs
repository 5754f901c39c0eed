using Driftport.LocalServer;

namespace Driftport.Driver;

/// <summary>Puts a save somewhere in today's roguelike run.</summary>
public static class RunSaves
{
    extension(SavedGame save)
    {
        /// <summary>Stands on a node of a level, reached along the left-most way.</summary>
        public SavedGame InRun(int level, int node, RougeGameState state = RougeGameState.Normal) =>
            save.WithServer(context =>
            {
                var run = RunOperations.RefreshRouge(context).rouges;
                (run.Pass, run.Nodes, run.State) = (level, WayTo(node), state);
            });

        /// <summary>Stands one step before the first node of a kind on the first level.</summary>
        public SavedGame Before(RougeEventType type) => save.WithServer(context => StandBefore(context, type, 1));

        /// <summary>Holds the cards of the first few recruits.</summary>
        public SavedGame WithRecruits(int count) => Saves.Tables.Event_Hero[0].Draw.Take(count)
            .Aggregate(save, (edited, card) => edited.WithItem(card.id, 1));
    }

    /// <summary>Moves a player to one step before the first node of a kind on a level.</summary>
    public static void StandBefore(PlayerContext context, RougeEventType type, int level)
    {
        var map = DailyMap.Derive(context.Tables, context.Now, context.Player.uid, level);
        var node = Enumerable.Range(1, MapLattice.Boss).First(index => map.Node(context.Tables, index).Type == type);
        var run = RunOperations.RefreshRouge(context).rouges;
        (run.Pass, run.Nodes) = (level, WayTo(node)[..^1]);
    }

    private static int[] WayTo(int node) => node == MapLattice.Start
        ? []
        : [.. WayTo(Enumerable.Range(0, node).First(from => MapLattice.Ahead(from).Contains(node))), node];
}
