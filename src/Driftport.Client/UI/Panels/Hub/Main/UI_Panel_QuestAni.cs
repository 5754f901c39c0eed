namespace Driftport.Client.UI;

/// <summary>A row of the quest list, which fidgets while its reward waits.</summary>
public sealed partial class UI_Panel_QuestAni
{
    public void Show(CurrentQuest quest, int index)
    {
        m_Btn_Quest.Show(quest, index);
        m_Get.SetYes(quest.Check());
    }
}
