namespace Driftport.Client.Scenes;

public sealed partial class Pass
{
    /// <summary>The tutorial, in which the ship has been towed away.</summary>
    private const string FirstStageId = "1-1";

    private const string FirstSceneName = "Pass_1";

    public override Task ShipEntryAnimation() =>
        Director.SceneName == FirstSceneName ? Task.CompletedTask : base.ShipEntryAnimation();

    protected override void OnCreate()
    {
        ReturnFromBattle();
        RefreshShipPrefab();
        UpdateNpcStates(Director.FindAll<NpcDraw>().Select(npc => npc.DrawNpcID));
    }

    protected override void OnStart()
    {
        Arrive().Forget();
        WarmUpOnceShown().Forget();
    }

    /// <summary>Goes back to the building or the hero list from which a battle was started.</summary>
    private void ReturnFromBattle()
    {
        if (Game.Instance.BuildingOf(Battle.BuildingID) is { } foughtOver)
            LookAtBuilding(foughtOver);

        if (Battle.BattlePanelBackTo == BattlePlayBackTo.HeroInfo)
        {
            UI.m_Panel_HeroList.Show();
            UI.m_function.Page = "hero";
        }

        Battle.BuildingID = 0;
        Battle.BattlePanelBackTo = BattlePlayBackTo.Adv;
    }

    private async Task Arrive()
    {
        var game = Game.Instance;
        ShowRoot();

        // Before the dialogue, which tells of the missing ship.
        if (game.PassConfig.ID == FirstStageId)
            StarShip.Position = EntryPoint.Position;

        if (game.InNewGuidDialog)
        {
            await game.PlayDialogue(Game.Player.system.NewGuidDialogueClass);
        }
        else if (_playFrontDialog)
        {
            StarShip.Position = EntryPoint.Position;
            await ShipEntryAnimation();
            await game.PlayDialogue(game.PassConfig.FrontDialog);
        }

        _playFrontDialog = false;
        foreach (var limit in game.BtnLimits)
            PresentFeature(limit);
    }

    /// <summary>Prepares the panels once the base has faded in: what comes before would only slow the start.</summary>
    private async Task WarmUpOnceShown()
    {
        await Frames.Until(() => Director.Find<SceneLoader>() is not { IsRunning: true });
        UI.WarmUpPanels();
        Server.PrepareWire().Forget();
    }

    /// <summary>Opens a feature that this stage unlocks, once on each device.</summary>
    private static void PresentFeature(BtnLimit limit)
    {
        var (game, row) = (Game.Instance, limit.Config);
        var isNew = row is { PopUp: true, Condition: Condition.通关数量解锁 }
            && StagesCleared(row) == Game.Player.system.Rank
            && !game.GetBtnLimitPopUpState(row.ID);
        if (!isNew || game.FindPopUpButton(row) is not { } button || !limit.Data.Open)
            return;

        button.Click();
        game.UpdateBtnLimitPopUpState(row.ID, true);
    }

    /// <summary>The number of stages after which a feature opens.</summary>
    private static int StagesCleared(BtnLimit_Config row) =>
        row.StagesToClear
        ?? throw new FormatException($"The button {row.ID} opens after \"{row.ConditionNum}\" stages, no number.");
}
