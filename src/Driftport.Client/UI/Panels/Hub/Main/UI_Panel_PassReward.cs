namespace Driftport.Client.UI;

/// <summary>The preview of the stage's reward, with the button that moves on to the next stage.</summary>
public sealed partial class UI_Panel_PassReward
{
    public void Show()
    {
        var stage = Game.Instance.PassConfig;
        UITools.ShowReward(m_n38, UI_Panel_Main.StageRewards, false, false);
        m_T_MoneyUp.Set("n1", stage.PassEffect);
        m_havepass.SetYes(stage.PassEffect > 0);
        m_go.SetYes(UI_Panel_Main.CanLeaveStage);

        // Only leaving a stage pays its reward, so the last stage tells how far its quests have come instead.
        m_last.Page = stage.Next != "" ? "no" : UI_Panel_Main.StageQuestsDone ? "done" : "open";
    }

    /// <summary>Redrawing the root takes it off this page.</summary>
    private static void Close() => Game.Instance.Pass!.UI.Show();

    partial void Init()
    {
        m_n0.Clicked.Add(Close);
        m_n3.Clicked.Add(Close);
        m_Btn_GoPass.Clicked.Add(MoveOn);
    }

    private async Task MoveOn()
    {
        using var held = Guard.Untouchable(m_Btn_GoPass);
        await Game.Instance.Pass!.GotoNextPass();
    }
}
