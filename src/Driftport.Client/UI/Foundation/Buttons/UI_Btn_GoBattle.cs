namespace Driftport.Client.UI;

/// <summary>The button that leads to the adventure.</summary>
public sealed partial class UI_Btn_GoBattle : IGuidedButton, IFeatureButton
{
    public Controller GuideArrow => m_arrow;

    public bool BtnNeedHideQuestArrow { get; set; }

    partial void Init() => Clicked.Add(() => IGuidedButton.RetireArrow(this));
}
