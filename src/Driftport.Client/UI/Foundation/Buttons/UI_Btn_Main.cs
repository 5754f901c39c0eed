namespace Driftport.Client.UI;

/// <summary>The button that leads to the world map.</summary>
public sealed partial class UI_Btn_Main : IGuidedButton, IFeatureButton
{
    public Controller GuideArrow => m_arrow;

    public bool BtnNeedHideQuestArrow { get; set; }

    partial void Init() => Clicked.Add(() => IGuidedButton.RetireArrow(this));
}
