namespace Driftport.Client.Scenes;

// The stage's operations. Each is made of the steps at the end of this file.
public sealed partial class Pass
{
    private const float PauseAfterStageReward = 0.4f;

    public UI_Panel_Main UI = null!;

    /// <summary>Collects from every building.</summary>
    public async Task GainAll()
    {
        if (AnimateGains())
            await Send(server => server.GainAll());
    }

    /// <summary>Claims the stage's reward, tells the end of its story and leaves for the world map.</summary>
    public async Task GotoNextPass()
    {
        if (Stage.HasModalWindow || Game.SceneAnimation || Space.PlayAnimations)
            return;

        var rewards = await Send(server => server.GotoNextPass());
        HidePassMainUI();
        UI.m_Next.Page = "no";
        UI.m_Panel_QuestList.m_List_Quest.Visible = false;
        await PresentWithHeroes(rewards);
        await Frames.Until(() => !Stage.HasModalWindow);
        await Frames.Delay(PauseAfterStageReward);
        await Game.Instance.PlayDialogue(Game.Instance.PassConfig.AfterDialog);

        // The tutorial's farewell sends the ship off by itself.
        if (Director.SceneName == FirstSceneName)
            return;

        await Depart();
        SceneLoader.LoadScene("SceneSpace").Forget();
    }

    /// <summary>Flies the ship out, and has the world map and the next stage play its journey on.</summary>
    public Task Depart()
    {
        _playFrontDialog = true;
        Game.GotoNextPassAnimation = true;
        UI.m_Next.Page = "no";
        return ShipExitAnimation();
    }

    /// <summary>Opens the reward window, and then one for each hero that is new.</summary>
    private static async Task PresentWithHeroes(Draw[] rewards)
    {
        await Game.Instance.ShowReward(rewards);
        Game.Instance.ShowNewHero(rewards);
    }

    /// <summary>Sends an operation, merges its reply and redraws the main screen.</summary>
    private async Task Send(Func<Server, Task<PlayerData>> operation)
    {
        await Game.Instance.Request(operation);
        UI.Show();
    }

    /// <inheritdoc cref="Send(Func{Server, Task{PlayerData}})"/>
    /// <returns>The rewards that it granted.</returns>
    private async Task<Draw[]> Send(Func<Server, Task<RewardData>> operation)
    {
        var rewards = await Game.Instance.Request(operation);
        UI.Show();
        return rewards;
    }
}
