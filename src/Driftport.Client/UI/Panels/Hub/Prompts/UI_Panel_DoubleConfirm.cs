namespace Driftport.Client.UI;

/// <summary>The confirmation window: one of five questions, each with its own two answers.</summary>
public partial class UI_Panel_DoubleConfirm
{
    /// <summary>Chooses the question and wires the buttons; only the language question reads the language.</summary>
    public void ModelManage(DoubleConfirmModelManage model, string Language)
    {
        m_tips.Page = model.ToString();

        // Resuming a battle is the safe answer, and must not look like the dangerous one.
        PaintReturn(model == DoubleConfirmModelManage.BattlePause ? "ui/button-green" : "ui/button-red");
        switch (model)
        {
            case DoubleConfirmModelManage.Chest:
                m_Btn_Return.Clicked.Set(Game.Instance.Pass!.GainPointItem);
                m_Btn_Confirm.Clicked.Set(Game.Instance.Pass.GainPointItemMax);
                break;
            case DoubleConfirmModelManage.EquipEnter or DoubleConfirmModelManage.EquipDelete:
                var confirmTakesNew = model == DoubleConfirmModelManage.EquipEnter;
                m_Btn_Return.Clicked.Set(() => Game.Instance.Pass!.ChoiceEquip(!confirmTakesNew));
                m_Btn_Confirm.Clicked.Set(() => Game.Instance.Pass!.ChoiceEquip(confirmTakesNew));
                break;
            case DoubleConfirmModelManage.Changelanguage:
                m_Btn_Return.Clicked.Set(Close);
                m_Btn_Confirm.Clicked.Set(() => ChangeLanguage(Language));
                break;
            case DoubleConfirmModelManage.BattlePause:
                m_Btn_Return.Clicked.Set(Close);
                m_Btn_Confirm.Clicked.Set(LeaveBattle);
                break;
        }
    }

    private static void Close() => Game.Instance.DoubleConfirmClose();

    partial void Init()
    {
        m_Btn_Close.Clicked.Add(Close);
        RemovedFromStage.Add(() => Game.Instance.Battle?.UI.Resume());
    }

    private void PaintReturn(string skin)
    {
        m_Btn_Return.m_n0.Source = m_Btn_Return.m_n1.Source = skin;
        m_Btn_Return.m_n2.Source = m_Btn_Return.m_n3.Source = $"{skin}-lit";
    }

    private Task ChangeLanguage(string language)
    {
        Touchable = false;
        Preferences.Set("Language", language);
        Preferences.Save();
        Game.Instance.PlayerInfo.Hide();

        // The screens go with their scene, and the next hub builds them in the new language.
        return SceneLoader.LoadScene(Director.SceneName);
    }

    private void LeaveBattle()
    {
        Touchable = false;
        Battle.BattleLoadTo = BattlePlayLoadTo.prepare;
        var hub = Game.Instance;
        var destination = Battle.BattleMode switch
        {
            BattleMode.rouge => hub.RougeSceneName,
            BattleMode.building => hub.PassConfig.Scene,
            _ => hub.AdventureSceneName,
        };
        SceneLoader.LoadScene(destination).Forget();
        Close();
    }
}
