namespace Driftport.Client.UI;

/// <summary>The adventure's card that leads to the roguelike run.</summary>
public sealed partial class UI_Btn_Rouge : IFeatureButton;
