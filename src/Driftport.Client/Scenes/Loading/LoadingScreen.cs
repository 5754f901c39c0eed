/*
 * Draws an animated title screen whose bar follows taps, not the real state of any loading.
 * OnCreate lays out the texts once, and OnEnable puts Draw among the host's overlays until
 * OnDisable takes it out. OnFrame turns a released touch into new targets and eases _progress and
 * _thrust towards them; Draw only reads these two, for the bar's width and the scenery's surge.
 */
namespace Driftport.Client.Scenes;

/// <summary>The title, the ship and a bar. A tap fires the ship's engines and fills the bar.</summary>
public sealed class LoadingScreen : Script
{
    private const string Title = "Driftport";
    private const float RestingProgress = 0.6f;
    private const float BurnSeconds = 1.6f;

    /// <summary>
    /// In the shifted coordinates that Draw sets up, not in those of the screen.
    /// </summary>
    private static readonly Rect Bar = new(110, 1108, 500, 44);

    private readonly TextBlock _title = new();
    private readonly TextBlock _titleShine = new();
    private readonly TextBlock _caption = new();
    private float _progress;
    /// <summary>
    /// The bar first grows from 0 to this value; a tap sets it to 1, and it does not go back.
    /// </summary>
    private float _target = RestingProgress;
    private float _burnLeft;
    private float _thrust;

    public Picture Backdrop { get; set; } = null!;

    /// <summary>From back to front.</summary>
    public List<DriftingPicture> Scenery { get; set; } = [];

    protected override void OnCreate()
    {
        var style = TextStyle.Default with
        {
            Color = Color.White,
            StrokeColor = Color.Parse("#1B1F3B"),
            Align = Align.Center,
            VerticalAlign = Align.Center,
        };
        var titleStyle = style with { Size = 138, Color = Color.Parse("#FFCB2E"), Stroke = 20, Shadow = 10 };
        var titleBox = new Vector2(Viewport.DesignWidth, 200);
        _title.Set(Title, titleStyle, titleBox);
        // Same text, size and box as the title, so that the two copies coincide when drawn at one
        // height.
        _titleShine.Set(Title, titleStyle with { Color = Color.Parse("#FFF08A"), Stroke = 0, Shadow = 0 }, titleBox);

        var caption = Preferences.GetString("Language") switch
        {
            "zh_Hans" => "点击屏幕，启动引擎",
            "zh_Hant" => "點擊螢幕，啟動引擎",
            _ => "Tap to fire the engines",
        };
        _caption.Set(caption, style with { Size = 32, Stroke = 6, Shadow = 2 }, new Vector2(Viewport.DesignWidth, 50));
    }

    // First among the overlays, so that a scene fade still covers it.
    protected override void OnEnable() => Current.Host.Overlays.Insert(0, Draw);

    /// <summary>
    /// Delegates for the same method of the same object are equal, so this finds the one that was
    /// inserted.
    /// </summary>
    protected override void OnDisable() => Current.Host.Overlays.Remove(Draw);

    protected override void OnFrame()
    {
        // May run far below zero, as only its sign is used. Another tap starts the burn afresh.
        _burnLeft -= Clock.UnscaledDelta;
        if (Inputs.WasReleased)
        {
            (_target, _burnLeft) = (1, BurnSeconds);
            Audio.Play("engine");
        }

        // Makes the easing independent of the frame rate: in one second about 95% of the gap
        // closes, however many frames that takes.
        var easing = 1 - MathF.Exp(-3 * Clock.UnscaledDelta);
        _progress = float.Lerp(_progress, _target, easing);
        _thrust = float.Lerp(_thrust, _burnLeft > 0 ? 1 : 0, easing);
    }

    private static void DrawText(Canvas canvas, TextBlock text, float top)
    {
        canvas.Push(Matrix3x2.CreateTranslation(0, top));
        text.Draw(canvas, Paint.Plain);
        canvas.Pop();
    }

    private void Draw(Canvas canvas)
    {
        var (width, height) = (Screen.Size.X, Screen.Size.Y);
        // The width grows with the height to keep the proportions: a screen 720 wide and 1.25
        // design heights tall gets 900, starting at -90, so both sides are cropped equally.
        var coveringWidth = width * height / Viewport.DesignHeight;
        canvas.Draw(Backdrop, new Rect((width - coveringWidth) / 2, 0, coveringWidth, height), Paint.Plain);

        // On a tall screen the picture keeps to the bottom, and the title has more sky around it.
        var spare = height - Viewport.DesignHeight;
        canvas.Push(Matrix3x2.CreateTranslation(0, spare));
        foreach (var picture in Scenery)
            picture.Draw(canvas, (float)Clock.RealTime, _thrust);

        // The shift above is already in force: with 200 to spare this is 0, which lands 200 below
        // the screen's top.
        var titleTop = 100 - spare / 2;
        DrawText(canvas, _title, titleTop);
        // Only the top 106 of the title's 200 units get the paler copy, which leaves the lower
        // part darker.
        canvas.PushClip(new Rect(0, titleTop, width, 106));
        DrawText(canvas, _titleShine, titleTop);
        canvas.PopClip();

        DrawText(canvas, _caption, Bar.Bottom + 16);
        // Inset by 5 on each side and never narrower than 30: at 0.6 the width is 30 + 0.6 * 460 =
        // 306.
        var fill = new Rect(Bar.X + 5, Bar.Y + 5, float.Lerp(30, Bar.Width - 10, _progress), Bar.Height - 10);
        canvas.Draw(Pictures.Get("ui/bar-track"), Bar, Paint.Plain);
        canvas.Draw(Pictures.Get("ui/bar-fill-yellow"), fill, Paint.Plain);
        canvas.Pop();
    }
}
