namespace Driftport.Client.Scenes;

/// <summary>The controller of a stage, the player's base.</summary>
public sealed partial class Pass : Port
{
    private const string OverHeroGuideKey = "overHeroGuidComplete";

    /// <summary>The next stage to start plays the ship's arrival and its opening dialogue.</summary>
    public static bool _playFrontDialog;

    /// <summary>The guide's arrow is to point at the heroes, after the hint about overseers.</summary>
    public static bool overHeroGuidArrow;

    public bool Panel_7DayOpen;
    public bool Panel_CardStoreOpen;

    /// <summary>The hint about overseers has been given on this device.</summary>
    public static bool overHeroGuidComplete
    {
        get => Preferences.GetInt(OverHeroGuideKey) == 1;
        set
        {
            Preferences.Set(OverHeroGuideKey, value ? 1 : 0);
            Preferences.Save();
        }
    }
}
