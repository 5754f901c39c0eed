namespace Driftport.Client.UI;

/// <summary>The adventure's card that leads to the arena.</summary>
public sealed partial class UI_Btn_Arena : IFeatureButton;
