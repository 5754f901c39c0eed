/*
 * Shows the current quests as rows numbered from 0 and holds the guide's arrow at the list. A
 * click on the list while that arrow is up asks Game.Instance to hide it.
 */
namespace Driftport.Client.UI;

/// <summary>The current quests, and the first arrow of the guide.</summary>
public sealed partial class UI_Panel_QuestList
{
    private bool _needHideQuestArrow;

    public void Show(IEnumerable<CurrentQuest> quests) =>
        m_List_Quest.Fill<UI_Panel_QuestAni, (int Slot, CurrentQuest Quest)>(
            quests.Index(), (row, entry) => row.Show(entry.Quest, entry.Slot));

    public void ShowQuestBtnArrow()
    {
        m_arrow.SetYes(true);
        _needHideQuestArrow = true;
    }

    public void HideQuestBtnArrow()
    {
        // Only an arrow raised by ShowQuestBtnArrow is lowered, so a second call changes nothing.
        if (_needHideQuestArrow)
            m_arrow.SetYes(false);
        _needHideQuestArrow = false;
    }

    partial void Init() => Clicked.Add(() =>
    {
        if (_needHideQuestArrow)
            Game.Instance.QuestHideArrow();
    });
}
