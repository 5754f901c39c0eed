namespace Driftport.Client.UI;

/// <summary>What the stage's and the casino's building panels add to a <see cref="BuildingLevelView"/>.</summary>
public sealed class BuildingDetailsView(IBuildingDetailsPanel panel)
{
    public void Show(Building building, IEnumerable<Building> buildings)
    {
        panel.m_MoenyType.Page = $"{building.Config.Type}";
        panel.m_icon_3.Show(building.ProductItem.Config.icon);
        panel.m_Btn_ChangeHero.Show(building.OverHero);
        panel.m_Btn_Auto.Show(building, building.OverHero);
        Lead(panel.m_Btn_Left, FindBByListIndex(buildings, building.listIndex - 1), -1);
        Lead(panel.m_Btn_Right, FindBByListIndex(buildings, building.listIndex + 1), 1);
    }

    // Locked buildings are all numbered -1, and no arrow may lead to them.
    private static Building? FindBByListIndex(IEnumerable<Building> buildings, int index) =>
        index < 0 ? null : buildings.FirstOrDefault(building => building.listIndex == index);

    private void Lead(Widget arrow, Building? neighbour, int step)
    {
        arrow.ShowAvailable(neighbour is not null);
        arrow.Clicked.Set(() => ListArrows.Step(neighbour, step, building =>
        {
            Game.Instance.LookAtBuilding(building);
            panel.Show(building);
        }));
    }
}
