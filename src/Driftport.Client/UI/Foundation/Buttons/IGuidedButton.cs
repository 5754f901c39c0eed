namespace Driftport.Client.UI;

/// <summary>A button of the main screen at which the quest guide can point.</summary>
public interface IGuidedButton
{
    Controller GuideArrow { get; }

    /// <summary>The guide points here, and the next tap lowers its arrow.</summary>
    bool BtnNeedHideQuestArrow { get; set; }

    static void RetireArrow(IGuidedButton button)
    {
        if (!button.BtnNeedHideQuestArrow || Game.Instance.Pass is null)
            return;

        Game.Instance.ControllerCancelArrow();
        button.BtnNeedHideQuestArrow = false;
    }
}
