namespace Driftport.Client.UI;

/// <summary>What the stage's and the casino's building panels add to a <see cref="BuildingLevelView"/>.</summary>
public sealed class BuildingDetailsView
{
    /// <summary>Has a page for each kind of building.</summary>
    public required Controller Kind { get; init; }

    public required Image ProductIcon { get; init; }

    public required TextField MilestoneReward { get; init; }

    public required UI_Btn_Hero Overseer { get; init; }

    public required UI_Btn_AutoBuilding Auto { get; init; }

    public required Widget Left { get; init; }

    public required Widget Right { get; init; }

    /// <summary>Fills the whole panel for the neighbour that an arrow leads to.</summary>
    public required Action<Building> ShowNeighbour { get; init; }

    public void Show(Building building, IEnumerable<Building> buildings)
    {
        Kind.Page = $"{building.Config.Type}";
        ProductIcon.Show(building.ProductItem.Config.icon);
        MilestoneReward.Set("n1", CalcUtils.FormatNumberFloor(building.Sheet.NextTarget.Effect));
        Overseer.Show(building.OverHero);
        Auto.Show(building, building.OverHero);
        Lead(Left, FindBByListIndex(buildings, building.listIndex - 1));
        Lead(Right, FindBByListIndex(buildings, building.listIndex + 1));
    }

    // Locked buildings are all numbered -1, and no arrow may lead to them.
    private static Building? FindBByListIndex(IEnumerable<Building> buildings, int index) =>
        index < 0 ? null : buildings.FirstOrDefault(building => building.listIndex == index);

    private void Lead(Widget arrow, Building? neighbour)
    {
        arrow.Enabled = neighbour is not null;
        arrow.Clicked.Set(() =>
        {
            Game.Instance.LookAtBuilding(neighbour!);
            ShowNeighbour(neighbour!);
        });
    }
}
