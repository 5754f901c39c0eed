namespace Driftport.Client.UI;

/// <summary>The tag on a locked feature's button that says when it opens.</summary>
public sealed partial class UI_Lab_Opening
{
    /// <summary>Shows the tag, or hides it when nothing can be said.</summary>
    public void Show(FeatureOpening? opening)
    {
        Visible = opening is not null;
        if (opening is not var (page, number))
            return;

        m_opens.Page = page;
        m_T_Stage.Set("n1", number);
        m_T_Quests.Set("n1", number);
    }
}
