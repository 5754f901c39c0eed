/*
 * Runs a full-screen trailer from the moment the script is enabled until it reports an outcome
 * through the callback. Enabling hooks drawing into the host's overlays and input into the
 * interceptor; disabling undoes both. Each frame advances the player and the countdown and reports
 * true once playback stops, while Escape or a click on the close button reports false. The script
 * does not remove itself, so the callback's owner must take it down.
 */
using System.Numerics;
using Driftport.Engine.Drawing;
using Driftport.Engine.Input;
using Driftport.Engine.Media;
using Driftport.Engine.Scenes;
using Driftport.Engine.UI;
using static Driftport.Engine.Current;

namespace Driftport.Engine.Services;

/// <summary>Plays the trailer over everything, with a countdown and a close button, and takes all input.</summary>
/// <param name="finish">Told whether the trailer was watched to its end.</param>
internal sealed class TrailerScreen(Action<bool> finish) : Script
{
    internal static readonly Rect CloseButton = new(628, 20, 72, 72);

    private static readonly Rect Dial = new(20, 20, 72, 72);

    private static readonly TextStyle CountdownStyle = TextStyle.Default with
    {
        Size = 36,
        Color = Color.White,
        Align = Align.Center,
        VerticalAlign = Align.Center,
    };

    private readonly VideoPlayer _player = new() { Video = "rewarded" };
    private readonly TextBlock _countdown = new();
    private int _secondsShown;
    private bool _isClosePressed;

    protected override void OnEnable()
    {
        Current.Host.Overlays.Add(Draw);
        Inputs.Interceptor = Hear;
        _player.Play();
    }

    protected override void OnDisable()
    {
        // This delegate equals the one added on enabling, since both bind the same method to the
        // same instance.
        Current.Host.Overlays.Remove(Draw);
        Inputs.Interceptor = null;
    }

    protected override void OnFrame()
    {
        // Unscaled time keeps the trailer running while the game's time scale is 0.
        _player.Advance(Clock.UnscaledDelta);
        // Rounding up shows 5 with 4.2 seconds left, and 0 only once none remain.
        var seconds = (int)MathF.Ceiling(_player.Length - _player.Time);
        if (seconds != _secondsShown)
            _countdown.Set($"{seconds}", CountdownStyle, Dial.Size);

        _secondsShown = seconds;
        if (!_player.IsPlaying)
            finish(true);
    }

    private void Hear(InputEvent input)
    {
        var isOnButton = CloseButton.Contains(input.Position);
        // As any button: a press and a release both on it close, wherever the pointer went between them.
        if (input.Kind == InputKind.Press)
            _isClosePressed = isOnButton;

        if (input.Key == Key.Escape || (input.Kind == InputKind.Release && _isClosePressed && isOnButton))
            finish(false);
    }

    private void Draw(Canvas canvas)
    {
        var screen = new Rect(0, 0, Screen.Size.X, Screen.Size.Y);
        canvas.FillRect(screen, new Paint(DrawList.Background));
        _player.Draw(canvas, screen, Paint.Plain);
        canvas.Draw(Pictures.Get("ui/button-round"), Dial, Paint.Plain);
        canvas.Draw(Pictures.Get("ui/button-close"), CloseButton, Paint.Plain);
        // The countdown is given no position when drawn, so the canvas is shifted to the dial
        // first.
        canvas.Push(Matrix3x2.CreateTranslation(Dial.X, Dial.Y - 2));
        _countdown.Draw(canvas, Paint.Plain);
        canvas.Pop();
    }
}
