namespace Driftport.LocalServer;

/// <summary>Books what buildings have produced, in the stage and the casino alike.</summary>
public static class Production
{
    /// <summary>Empties a building into the player's stock, several times over for a bonus.</summary>
    public static void Collect(PlayerContext context, BuildingSheet building, double times = 1)
    {
        context.Grant(building.PassData.ProductItem, building.Stock(context.Now) * times);
        building.Data.ProductNum = 0;
    }

    public static void CollectAll(PlayerContext context, IEnumerable<BuildingSheet> buildings, double times = 1)
    {
        foreach (var building in buildings.Where(building => building.Data.Unlock))
            Collect(context, building, times);
    }

    /// <summary>Moves the finished cycles into each building's stock. No plate shows anything else for it.</summary>
    internal static void Settle(PlayerContext context)
    {
        foreach (var building in context.Sheet.Buildings.Concat(context.Sheet.CasinoBuildings))
        {
            var record = building.Data;
            if (!record.Unlock)
                continue;

            var progress = building.Progress(context.Now);

            // Badges are not stocked: screens add those of the unsettled cycles to the ones that the player holds.
            // They have no cap either, so the time before the casino opens must earn none.
            if (building.PassData.ProductItem2.Length > 0 && Unlocks.IsCasinoOpen(context))
                context.Add(building.PassData.ProductItem2, building.ProductCasinoNum(progress));
            (record.ProductNum, record.Progress) = (building.Stock(context.Now), progress % 1);
            record.StartTime = context.Now;
        }
    }
}
