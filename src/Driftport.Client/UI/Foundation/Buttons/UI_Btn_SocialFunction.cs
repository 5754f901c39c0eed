namespace Driftport.Client.UI;

/// <summary>A round button of the main screen's column: the mail, the cards and the reward track.</summary>
public sealed partial class UI_Btn_SocialFunction : IFeatureButton;
