namespace Driftport.Client.Core;

// The settings of this device. Each is kept in the preferences under its own name.
public sealed partial class Game
{
    private const float SilentDecibels = -80;
    private const float NormalRenderScale = 0.6f;

    /// <summary>The language of table texts, and of the components that are made from now on.</summary>
    public static Locale Language
    {
        get => Language_Config.Current;
        set => (Language_Config.Current, Package.Language) = (value, value.ToString());
    }

    public static MusicOpen SEOpen { get; private set; }

    public static MusicOpen BgmOpen { get; private set; }

    public static GameQualityLevel GameQualityLevel { get; private set; } = GameQualityLevel.Normal;

    /// <summary>Applies the stored settings. What cannot be read takes its default; nothing is written back.</summary>
    public static void LoadSettings()
    {
        Language = Stored(nameof(Language), Locale.en_US);
        Package.Load();
        Display.TargetFrameRate = (int)MathF.Round(Display.RefreshRate, MidpointRounding.ToEven);
        Display.KeepAwake = true;
        SetSe(Stored(nameof(SEOpen), MusicOpen.ON));
        SetBgm(Stored(nameof(BgmOpen), MusicOpen.ON));
        SetGameQualityLevel(Stored(nameof(GameQualityLevel), GameQualityLevel.Normal));
    }

    /// <summary>Stores the sound and graphics settings for the next start.</summary>
    public static void SaveSettings()
    {
        Preferences.Set(nameof(BgmOpen), BgmOpen.ToString());
        Preferences.Set(nameof(SEOpen), SEOpen.ToString());
        Preferences.Set(nameof(GameQualityLevel), GameQualityLevel.ToString());
        Preferences.Save();
    }

    public static void SetSe(MusicOpen open)
    {
        SEOpen = open;
        Audio.SetVolume(AudioMixer.SoundVolume, Decibels(open));
        Audio.InterfaceSounds = open == MusicOpen.ON;
    }

    public static void SetBgm(MusicOpen open)
    {
        BgmOpen = open;
        Audio.SetVolume(AudioMixer.MusicVolume, Decibels(open));
    }

    public static void SetGameQualityLevel(GameQualityLevel level)
    {
        GameQualityLevel = level;
        var scale = level switch
        {
            GameQualityLevel.Low => 0.4f,
            GameQualityLevel.High => 0.8f,
            _ => NormalRenderScale,
        };
        Screen.RenderScale = scale / NormalRenderScale;
    }

    /// <summary>Ends the app and starts it again.</summary>
    public static void RestartAndroid() => Phone.App.Restart();

    private static float Decibels(MusicOpen open) => open == MusicOpen.ON ? 0 : SilentDecibels;

    private static T Stored<T>(string name, T fallback) where T : struct, Enum
    {
        // Only a member's own name counts: the parser would also take a number, or names joined by commas.
        var stored = Preferences.GetString(name);
        return Enum.GetNames<T>().Contains(stored) ? Enum.Parse<T>(stored) : fallback;
    }
}
