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
        public SavedGame Before(RougeEventType type) => save.InRun(1, MapLattice.Start).WithServer(context =>
        {
            var map = DailyMap.Derive(context.Tables, context.Now, context.Player.uid, 1);
            var node = Enumerable.Range(1, MapLattice.Boss).First(index => map.Node(context.Tables, index).Type == type);
            context.Player.rouges.Nodes = WayTo(node)[..^1];
        });
    }

    private static int[] WayTo(int node) => node == MapLattice.Start
        ? []
        : [.. WayTo(Enumerable.Range(0, node).First(from => MapLattice.Ahead(from).Contains(node))), node];
}
