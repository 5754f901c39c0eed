namespace Driftport.Client.UI;

/// <summary>The adventure's card that leads to the daily boss.</summary>
public sealed partial class UI_Btn_Boss : IFeatureButton;
