namespace Driftport.Model;

public sealed partial record BuildingSheet
{
    /// <summary>The last milestone reached.</summary>
    public Building_target Target => Milestones.Last(row => row.Lv <= Data.Lv);

    /// <summary>The next milestone, or the last one at the top level.</summary>
    public Building_target NextTarget => Milestones.FirstOrDefault(row => row.Lv > Data.Lv) ?? Target;

    public int LastLv => Milestones.Last().Lv;

    public bool BuildingCanup => Data.Lv < LastLv && Funds >= Math.Floor(CalculateBuildingUp(Data.Lv));

    /// <summary>The highest level that the player can pay for.</summary>
    public int CanUpMaxLv => Affordable(LastLv).TargetLv;

    /// <summary>The summed levels of the unlocked buildings of the same scene.</summary>
    public int TotalLv => TotalLvOf(IsCasinoBuilding ? Owner.CasinoBuildings : Owner.Buildings);

    private IEnumerable<Building_target> Milestones => Tables.Building_target.Where(row => row.BuildingID == Config.ID);

    private double Funds => Owner.Stock(PassData.CostItem);

    public static int TotalLvOf(IEnumerable<BuildingSheet> buildings) =>
        buildings.Where(building => building.Data.Unlock).Sum(building => building.Data.Lv);

    /// <summary>The cost of the step from a level to the next.</summary>
    public double CalculateBuildingUp(int lv)
    {
        if (IsSlot)
            return SlotRow(lv).Coin;

        var row = PassData;
        var cost = Curve(row.CostItemNum, row.CostBeforeLv, row.CostChangeLv - 1, row.CostFunctionLv, lv);
        var hero = 1 - (OverHero?.HeroCostChange ?? 0) * 0.01;
        return Math.Max(Math.Floor(cost * hero * (1 + Skills(EffectTriger.升级消耗))), 1);
    }

    /// <summary>What one press buys: one level, or all that are affordable up to the next milestone.</summary>
    public (int TargetLv, double TotalCost) CalculateBuildingUpTotal(bool x1) =>
        Affordable(x1 ? Math.Min(NextTarget.Lv, Data.Lv + 1) : NextTarget.Lv);

    private (int TargetLv, double TotalCost) Affordable(int limit)
    {
        var (lv, total, funds) = (Data.Lv, 0.0, Funds);
        for (; lv < limit; lv++)
        {
            var next = total + Math.Floor(CalculateBuildingUp(lv));
            if (next > funds)
                break;
            total = next;
        }
        return (lv, total);
    }
}
