/*
 * Yields shots that differ in the save and the building touched, while Open holds the script they
 * share. Each save sets up buildings, items or settings so that the panel shows one particular
 * state or unlock rule.
 */
using Driftport.Client.Core;
using Driftport.Client.UI;
using Driftport.Driver;
using Driftport.Model;

namespace Driftport.Tools.Shots;

/// <summary>The building panel in its states, and the unlock panel under each rule.</summary>
internal static class BuildingPanelShots
{
    public static IEnumerable<IShot> All()
    {
        yield return Open("building-new", 101, () => Saves.OnStage(1).WithItem(ItemIds.Gold, 0));
        yield return Open("building-max", 402, () => Saves.MidGame()
            .WithBuilding(402, 16, overseer: "1001")
            .With(player => player.system.BuildingUpSelectMax = true));
        yield return Open("building-top", 101, () => Saves.OnStage(1).WithBuilding(101, 200, overseer: "1003"));
        yield return Open("unlock-ruin", 102, () => Saves.OnStage(1));
        yield return Open("unlock-levels", 103, () => Saves.OnStage(1).WithBuilding(102, 6));
        yield return Open("unlock-battle", 203, () => Saves.OnStage(2).WithBuilding(202, 1));
        yield return Open("unlock-either", 303, () => Saves.OnStage(3).WithBuilding(302, 1));
    }

    /// <summary>
    /// Finds the building by its config id, and fails if the scene has none with that id. The view
    /// moves to the building first, and the touch goes straight to the main screen's handler, so it
    /// does not depend on where the building appears. The two seconds let the panel come to rest.
    /// </summary>
    private static GameShot Open(string name, int buildingId, Func<SavedGame> save) => new(name, save, game =>
    {
        var building = Game.Instance.Buildings.First(candidate => candidate.configId == buildingId);
        Game.Instance.LookAtBuilding(building);
        game.Screen<UI_Panel_Main>().TouchBuilding(building);
        game.Wait(2);
    });
}
