/*
 * Sends the building's operations to the server and redraws what their replies affect. Most
 * operations pass a server call to SaveChoice, LevelUp or Unlock, which differ in what they
 * refresh; Gain and ChangeOverHero send their own. Panels are redrawn only after the request has
 * been awaited, so they show the new state, and a request that throws leaves them as they were.
 */
namespace Driftport.Client.Economy;

public sealed partial class Building
{
    /// <summary>Collects the stock.</summary>
    public async Task Gain()
    {
        await Game.Instance.Request(server => server.Gain(configId));
        Port.ShowRoot();
        Port.RefreshBuildingPanels();
    }

    /// <summary>Buys one level, or all that are affordable up to the next milestone.</summary>
    public Task BuildingUp(bool x1) => LevelUp(server => server.BuildingUp(configId, x1));

    public Task CasinoBuildingUp(bool x1) => LevelUp(server => server.CasinoBuildingUp(configId, x1));

    public Task SaveBuildingUpSelect(bool x) => SaveChoice(server => server.SaveBuildingUpSelect(x));

    public Task SaveSlotCostSelect(bool x) => SaveChoice(server => server.SaveSlotCostSelect(x));

    public Task UnlockBuildingByCostItem() => Unlock(server => server.UnlockBuildingByCostItem(configId));

    public Task UnlockBuildingByTotalLv() => Unlock(server => server.UnlockBuildingByTotalLv(configId));

    /// <summary>Puts a hero in charge, or nobody.</summary>
    public async Task ChangeOverHero(Hero? hero)
    {
        // A null hero sends a null ID, which leaves the building with nobody in charge.
        await Game.Instance.Request(server => server.ChangeOverHero(configId, hero?.Config.ID));

        var ui = Game.Instance.Pass!.UI;
        Port.ShowRoot();
        ui.m_Panel_HeroChoice.Show(this);
        Port.ShowBuildingPanels(this);
        ui.m_mainfunction.Page = "Building";
        // Read after the reply, so it judges the new overseer. The hint is only for a building
        // that still does not run by itself, and only until overHeroGuidComplete is set.
        if (Sheet.Auto || Pass.overHeroGuidComplete)
            return;

        Pass.overHeroGuidArrow = true;
        Game.Instance.PlayDialogue(DialogueIds.OverseerHint).Forget();
        Pass.overHeroGuidComplete = true;
        Port.ShowRoot();
    }

    /// <summary>Opens the choice of an overseer. The casino's overseers are fixed.</summary>
    public void ChoiceHero()
    {
        // Fails only where there is no stage; there the choice has no panel to open in.
        if (Game.Instance.Pass is not { UI: var ui })
            return;

        if (ui.m_Panel_Building.BtnNeedHideQuestArrow2)
            Game.Instance.ControllerCancelGoTarget2Arrow();
        ui.m_mainfunction.Page = "ChoiceHero";
        ui.m_Panel_HeroChoice.Show(this);
        ui.m_Panel_Building.Building = this;
    }

    public void ShowCasinoHero()
    {
        if (OverHero is { } overseer)
            Game.Instance.Casino!.UI.OpenHero(overseer);
    }

    private static async Task SaveChoice(Func<Server, Task<PlayerData>> operation)
    {
        await Game.Instance.Request(operation);
        Port.RefreshBuildingPanels();
    }

    private async Task LevelUp(Func<Server, Task<PlayerData>> operation)
    {
        // Starts before the request and is not waited for, so the player sees a response at once;
        // the sound and the new numbers wait for the reply.
        BuildingLvUpPlayAnimation().Forget();
        await Game.Instance.Request(operation);

        Audio.Play("upgrade");
        Port.ShowBuildingPanels(this);
        Port.ShowRoot();
        foreach (var building in Port.Buildings)
            building.HudInfoRefresh();
    }

    /// <summary>
    /// The request must come first, as the animation shows the unlocked model only if the record
    /// says so. The task ends with the animation, not with the reply.
    /// </summary>
    private async Task Unlock(Func<Server, Task<PlayerData>> operation)
    {
        await Game.Instance.Request(operation);

        Port.CloseSubPanel();
        Port.ShowRoot();
        Game.Instance.FixCanUnlock();
        Game.Instance.RefreshBuildingsList();
        await BuildingUnLockPlayAnimation();
    }
}
