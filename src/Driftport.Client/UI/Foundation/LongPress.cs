namespace Driftport.Client.UI;

/// <summary>Repeats an operation while a button is held: first after a second, then shortly after each reply.</summary>
public sealed class LongPress
{
    private const float FirstSeconds = 1;
    private const float RepeatSeconds = 0.2f;

    private readonly Func<bool> _canRepeat;
    private readonly Func<Task> _step;
    private CancellationTokenSource? _hold;

    private LongPress(Func<bool> canRepeat, Func<Task> step) => (_canRepeat, _step) = (canRepeat, step);

    /// <param name="canRepeat">Asked before each step; the first "no" ends the hold.</param>
    public static void Attach(Widget button, Func<bool> canRepeat, Func<Task> step)
    {
        var press = new LongPress(canRepeat, step);
        button.Repeats = true;
        button.Pressed.Set(press.StartLongPress);
        button.Released.Set(press.StopLongPress);
        button.RemovedFromStage.Add(press.StopLongPress);
    }

    private async Task StartLongPress()
    {
        StopLongPress();
        _hold = new CancellationTokenSource();
        var released = _hold.Token;
        await Frames.Delay(FirstSeconds, released);
        while (_canRepeat())
        {
            await _step();
            await Frames.Delay(RepeatSeconds, released);
        }
    }

    private void StopLongPress() => _hold?.Cancel();
}
