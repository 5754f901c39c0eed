namespace Driftport.Client.UI;

/// <summary>A quest's name and progress. A tap claims a complete quest, and explains an open one.</summary>
public sealed partial class UI_Btn_Quest
{
    private const string Complete = "完成";
    private const string Open = "未完成";

    private (string Id, bool Complete)? _shown;

    /// <param name="index">The quest's slot, by which the server knows it.</param>
    public void Show(CurrentQuest quest, int index)
    {
        Enabled = true;
        quest.Describe(m_title, quest.Config.Name);
        var target = quest.TargetNum();
        m_Bar_Quest.Max = target;
        m_Bar_Quest.Value = quest.Progress;
        m_Bar_Quest.m_title.Text = $"{CalcUtils.FormatNumber(quest.Progress)}/{CalcUtils.FormatNumber(target)}";

        var complete = quest.Check();

        // The next quest, or one that has just become complete, means another tap: it must be seen first.
        if (_shown != (quest.Config.ID, complete))
            Renew();

        _shown = (quest.Config.ID, complete);
        m_Complete.Page = complete ? Complete : Open;
        m_Shuttle.SetYes(quest.Config.ID == SharedData.CasinoShuttleQuestId);
        m_icon.Show(complete ? quest.RewardItem.Config.icon : quest.Config.Icon);
        if (!complete)
            Clicked.Set(() => UI_Panel_Quest.Open(quest));
        else if (quest is ActivityQuest casinoQuest)
            Clicked.Set(() => GetNextActivityQuest(casinoQuest, index));
        else
            Clicked.Set(() => GetNextQuest((Quest)quest, index));
    }

    private static async Task GetNextQuest(Quest quest, int index)
    {
        await Game.Instance.Request(server => server.GetNextQuest(index));
        Game.Instance.Pass!.UI.Show();
        await Celebrate(quest);
    }

    private static async Task GetNextActivityQuest(ActivityQuest quest, int index)
    {
        await Game.Instance.Request(server => server.GetNextActivityQuest(index, quest.Data.ActivityID));
        Game.Instance.Casino!.UI.Show();
        await Celebrate(quest);
    }

    private static Task Celebrate(CurrentQuest quest)
    {
        Audio.Play("quest");
        return Game.Instance.PlayDialogue(quest.Config.Dialog);
    }
}
