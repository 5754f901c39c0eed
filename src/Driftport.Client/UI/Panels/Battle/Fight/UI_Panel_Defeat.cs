namespace Driftport.Client.UI;

/// <summary>The end of a battle that was lost, or whose result the server refused.</summary>
public partial class UI_Panel_Defeat
{
    partial void Init()
    {
        m_n8.LeadsTo(() => BattleExits.MapScene);
        m_n8.AnswersEscape(WayBack.Back);
        m_n9.LeadsTo(() => Director.SceneName);
    }
}
