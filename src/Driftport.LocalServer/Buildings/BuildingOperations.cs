/*
 * Runs each action on a BuildingSheet, whose Data is changed in place. Reachable and Unlocked
 * settle which buildings an action may touch, so most operations look a building up through them
 * before doing anything else. Upgrade and Unlock hold the shared rules: the casino upgrades
 * through the first, and battle unlocks go through the second. Callers of Unlock add their own
 * price or condition afterwards.
 */
namespace Driftport.LocalServer;

/// <summary>Collecting, upgrading, staffing and unlocking buildings.</summary>
public static class BuildingOperations
{
    [Operation]
    public static PlayerData Gain(PlayerContext context, int configId)
    {
        Production.Collect(context, Unlocked(context, Reachable(context), configId));
        return context.Player;
    }

    [Operation]
    public static PlayerData GainAll(PlayerContext context)
    {
        // Takes in the stage's buildings only; the casino has its own operation. CollectAll passes
        // over locked ones.
        Production.CollectAll(context, context.Sheet.Buildings);
        return context.Player;
    }

    [Operation]
    public static PlayerData BuildingUp(PlayerContext context, int configId, bool x1) =>
        Upgrade(context, context.Sheet.Buildings, configId, x1);

    [Operation]
    public static PlayerData SaveBuildingUpSelect(PlayerContext context, bool choice)
    {
        context.Player.system.BuildingUpSelectMax = choice;
        return context.Player;
    }

    /// <summary>Puts a hero in charge, who leaves any other post. No hero empties the post.</summary>
    [Operation]
    public static PlayerData ChangeOverHero(PlayerContext context, int buildingId, string? heroId)
    {
        var building = Unlocked(context, context.Sheet.Buildings, buildingId);
        if (string.IsNullOrEmpty(heroId))
        {
            building.Data.OverHeroID = null;
            return context.Player;
        }

        var hero = HeroOperations.Owned(context, heroId).Hero.Config;
        context.Require(hero.MoenyType == building.Config.Type, "That hero cannot run this kind of building.");
        // The hero's old posts are cleared before the new one is set. In the other order this loop
        // would empty the new post too.
        foreach (var post in context.Player.buildings.Where(post => post.OverHeroID == heroId))
            post.OverHeroID = null;
        building.Data.OverHeroID = heroId;
        return context.Player;
    }

    [Operation]
    public static PlayerData UnlockBuildingByCostItem(PlayerContext context, int buildingId)
    {
        // The item and the price come from the row of the building that was unlocked, not from the
        // caller.
        var row = Unlock(context, buildingId,
            UnlockType.资源和战斗解锁, UnlockType.只用资源解锁, UnlockType.只用资源解锁ruin, UnlockType.只用资源解锁build).PassData;
        context.Pay(row.UnlockItem, row.UnlockItemNum);
        return context.Player;
    }

    [Operation]
    public static PlayerData UnlockBuildingByTotalLv(PlayerContext context, int buildingId)
    {
        var building = Unlock(context, buildingId, UnlockType.建筑总等级解锁);
        // The building's own level does not count: a total of 100 with this one at level 1 leaves
        // 99, too few for a requirement of 100.
        var others = building.TotalLv - building.Data.Lv;
        context.Require(others >= building.PassData.UnlockItemNum, "Your buildings need more levels first.");
        return context.Player;
    }

    /// <summary>Buys what the level-up button of one of a scene's buildings shows.</summary>
    public static PlayerData Upgrade(PlayerContext context, BuildingSheet[] scene, int configId, bool x1)
    {
        var building = Unlocked(context, scene, configId);
        context.Require(building.Data.Lv < building.LastLv, "That is at its highest level.");
        // A level no higher than the present one means that nothing could be bought, and it is
        // refused before any payment.
        var (level, cost) = building.CalculateBuildingUpTotal(x1);
        context.Require(level > building.Data.Lv, "You do not have enough for that.");
        context.Pay(building.PassData.CostItem, cost);

        // Read before the level is raised, so that it is the target the old level was heading for.
        var milestone = building.NextTarget;
        building.Data.Lv = level;
        // From level 20 with a milestone at 25, buying up to 24 brings no diamonds, and buying up
        // to 25 does.
        if (level == milestone.Lv)
            context.Grant(ItemIds.Diamond, milestone.Effect);
        return context.Player;
    }

    /// <summary>Unlocks the next locked building of its scene, if one of the given ways is its own.</summary>
    public static BuildingSheet Unlock(PlayerContext context, int buildingId, params UnlockType[] ways)
    {
        var scenes = Reachable(context);
        var building = context.Find(scenes, other => other.Config.ID == buildingId);
        context.Require(!building.Data.Unlock && ways.Contains(building.PassData.UnlockType));
        // The order of the array is the order of unlocking. Stage and casino advance separately,
        // so a locked stage building does not hold up a casino one. The building itself is locked
        // and in its own scene, so First finds at least that.
        var next = scenes.First(other => !other.Data.Unlock && other.IsCasinoBuilding == building.IsCasinoBuilding);
        context.Require(next == building, "Unlock the building before this one first.");

        building.Data.Unlock = true;
        // Production.Settle skips locked buildings and does not keep their StartTime current, so
        // the count has to begin here.
        building.Data.StartTime = context.Now;
        return building;
    }

    /// <summary>
    /// While the casino is closed its buildings are left out, so looking for one of their ids here
    /// finds nothing.
    /// </summary>
    private static BuildingSheet[] Reachable(PlayerContext context) => Unlocks.IsCasinoOpen(context)
        ? [.. context.Sheet.Buildings, .. context.Sheet.CasinoBuildings]
        : context.Sheet.Buildings;

    private static BuildingSheet Unlocked(PlayerContext context, BuildingSheet[] scene, int configId)
    {
        var building = context.Find(scene, other => other.Config.ID == configId);
        context.Require(building.Data.Unlock, "That building is still locked.");
        return building;
    }
}
