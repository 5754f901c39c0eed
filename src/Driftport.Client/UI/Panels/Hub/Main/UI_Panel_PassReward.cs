namespace Driftport.Client.UI;

/// <summary>The preview of the stage's reward, with the button that moves on to the next stage.</summary>
public sealed partial class UI_Panel_PassReward
{
    public void Show()
    {
        var bonus = Game.Instance.PassConfig.PassEffect;
        UITools.ShowReward(m_n38, UI_Panel_Main.StageRewards, false, false);
        m_T_MoneyUp.Set("n1", bonus);
        m_havepass.SetYes(bonus > 0);
        m_go.SetYes(UI_Panel_Main.CanLeaveStage);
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
