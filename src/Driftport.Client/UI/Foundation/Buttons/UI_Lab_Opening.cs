namespace Driftport.Client.UI;

/// <summary>The tag on a locked feature's button that says when it opens.</summary>
public sealed partial class UI_Lab_Opening
{
    private FeatureOpening? _opening;

    /// <summary>What a tap says when no stage or quest opens the feature: why it is closed, if that is known.</summary>
    public string? Closed { get; set; }

    /// <summary>Shows the tag, or hides it when nothing can be said.</summary>
    public void Show(FeatureOpening? opening)
    {
        _opening = opening;
        Visible = opening is not null;
        if (opening is not var (page, number))
            return;

        m_opens.Page = page;
        m_T_Stage.Set("n1", number);
        m_T_Quests.Set("n1", number);
    }

    /// <summary>Says in a toast what the tag says, or why the feature is closed, or that it is not open yet.</summary>
    public Task Tell()
    {
        var tips = Game.Tables.System_Tips;
        return Game.Instance.TipsShow(_opening switch
        {
            ("stage", var number) => string.Format(tips.OpensAtStage, number),
            ("quest", _) => tips.OpensWithQuest,
            ("quests", var number) => string.Format(tips.OpensAfterQuests, number),
            _ => Closed ?? tips.tips2,
        });
    }
}
