/*
 * Gives static access to the services of one shared host, so that code can name them without being
 * handed a host. The other properties read Host afresh on every call, so they follow a newly made
 * host at once, while a service that a caller has stored still belongs to the earlier one. Reading
 * any of them before a host is set throws.
 */
using Driftport.Engine.Drawing;
using Driftport.Engine.Input;
using Driftport.Engine.Media;
using Driftport.Engine.Scenes;
using Driftport.Engine.Services;
using Driftport.Engine.Time;
using Driftport.Engine.Tweens;
using Driftport.Engine.UI;

namespace Driftport.Engine;

/// <summary>The services of the host that was made last; meant for <c>using static</c>.</summary>
public static class Current
{
    public static Host Host
    {
        // The backing field starts as null, and the exception names the cause where a bare null
        // would fail later.
        get => field ?? throw new InvalidOperationException("No host has been made yet.");
        internal set;
    }

    public static FrameClock Clock => Host.Clock;

    public static Random Dice => Host.Dice;

    public static FrameLoop Frames => Host.Frames;

    public static PreferenceStore Preferences => Host.Preferences;

    public static PhoneServices Phone => Host.Phone;

    public static DisplaySettings Display => Host.Display;

    public static AudioMixer Audio => Host.Audio;

    public static Viewport Screen => Host.Screen;

    public static PictureLibrary Pictures => Host.Pictures;

    public static TweenRunner Tweener => Host.Tweener;

    public static List<Action<Canvas>> Overlays => Host.Overlays;

    public static FontLibrary Fonts => Host.Fonts;

    public static InputHub Inputs => Host.Inputs;

    public static SceneDirector Director => Host.Director;

    public static UiPackage Package => Host.Package;

    public static UiStage Stage => Host.Stage;

    public static Warmer WarmUp => Host.WarmUp;
}
