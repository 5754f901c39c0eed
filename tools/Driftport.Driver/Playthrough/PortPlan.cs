namespace Driftport.Driver;

/// <summary>Picks the levels to buy: those that pay for themselves before the goal is met, then the goal's.</summary>
/// <param name="yield">The gold that a building makes in a second at a level.</param>
internal sealed class PortPlan(BuildingSheet[] sites, Func<BuildingSheet, int, double> yield, PortGoal? goal)
{
    private readonly int[] _levels = Array.ConvertAll(sites, site => site.Data.Lv);
    private readonly int[] _lastLevels = Array.ConvertAll(sites, site => site.LastLv);

    /// <summary>What the goal still costs; without one, there is no end to the spending.</summary>
    public double GoldToGoal =>
        goal is null ? double.PositiveInfinity : goal.Savings + goal.Turnover + StepsToGoal().Sum(step => step.Cost);

    private IEnumerable<int> Growing => Enumerable.Range(0, sites.Length).Where(i => _levels[i] < _lastLevels[i]);

    /// <returns>The buildings to upgrade, each with its new level.</returns>
    public List<(BuildingSheet Site, int Lv)> Spend(double gold)
    {
        while (NextStep(gold) is { } i && Cost(i) <= gold)
        {
            gold -= Cost(i);
            _levels[i]++;
        }

        return [.. sites.Zip(_levels).Where(pair => pair.Second > pair.First.Data.Lv)];
    }

    private double Cost(int i) => sites[i].CalculateBuildingUp(_levels[i]);

    private double PaybackSeconds(int i) => Cost(i) / (yield(sites[i], _levels[i] + 1) - yield(sites[i], _levels[i]));

    private int? NextStep(double gold)
    {
        if (!Growing.Any())
            return null;

        var best = Growing.MinBy(PaybackSeconds);
        var income = sites.Zip(_levels, yield).Sum();
        if (goal is { Turnover: > 0 } || PaybackSeconds(best) < (GoldToGoal - gold) / income)
            return best;
        return StepsToGoal() is [var first, ..] ? first.Site : null;
    }

    /// <summary>The cheapest way to the goal's levels.</summary>
    private List<(int Site, double Cost)> StepsToGoal()
    {
        var counted = Enumerable.Range(0, sites.Length).Where(i => goal?.Of is null || sites[i].Config == goal.Of);
        var missing = Math.Max(0, (goal?.Levels ?? 0) - counted.Sum(i => _levels[i]));
        var steps =
            from i in counted
            from lv in Enumerable.Range(_levels[i], Math.Min(missing, _lastLevels[i] - _levels[i]))
            select (Site: i, Cost: sites[i].CalculateBuildingUp(lv));
        return [.. steps.OrderBy(step => step.Cost).Take(missing)];
    }
}
