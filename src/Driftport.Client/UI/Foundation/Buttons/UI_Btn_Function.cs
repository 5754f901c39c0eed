/*
 * A tap hands the button to RetireArrow, which acts only while BtnNeedHideQuestArrow is set and a
 * Pass exists.
 */
namespace Driftport.Client.UI;

/// <summary>A feature's button in the dock.</summary>
public sealed partial class UI_Btn_Function : IGuidedButton, IFeatureButton
{
    public Controller GuideArrow => m_arrow;

    public bool BtnNeedHideQuestArrow { get; set; }

    partial void Init() => Clicked.Add(() => IGuidedButton.RetireArrow(this));
}
