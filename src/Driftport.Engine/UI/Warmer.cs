using System.Diagnostics;
using Driftport.Engine.Drawing;

namespace Driftport.Engine.UI;

/// <summary>
/// Does ahead what would hold up the frame that first shows a widget: making and filling it, and rasterising its
/// pictures and text. The game names what the player is likely to open next; frames with time to spare do a little of
/// it each, and a widget shown before its turn is drawn as ever.
/// </summary>
public sealed class Warmer
{
    /// <summary>The pixels that are rasterised ahead at once, as <c>Atlas.CostOf</c> counts them.</summary>
    /// <remarks>A millisecond or two on all cores; a picture larger than that is a batch of its own.</remarks>
    public const int PixelsPerBatch = 250_000;

    private readonly Queue<Func<Widget?>> _queue = new();
    private readonly Canvas _canvas;

    // Where a widget that is not on the stage yet, such as a window, takes the size of the screen while it is drawn.
    private readonly Component _room = new();
    private readonly Viewport _screen;
    private Widget? _prepared;

    internal Warmer(Canvas canvas, Viewport screen)
    {
        _canvas = canvas;
        _screen = screen;
    }

    /// <summary>What an idle frame spends on it, as far as its steps allow: a fill, a drawing aside, a batch of pixels.</summary>
    /// <remarks>Tests that count the steps set it to nothing: each frame then takes one.</remarks>
    internal TimeSpan ShareOfAFrame { get; set; } = TimeSpan.FromMilliseconds(4);

    /// <summary>Whether nothing is left to do.</summary>
    public bool IsDone => _queue.Count == 0 && _prepared is null && !_canvas.Atlas.HasWaiting;

    /// <summary>Draws a widget ahead, as it is when its turn comes.</summary>
    public void Add(Widget widget) => _queue.Enqueue(() => widget);

    /// <summary>
    /// Runs the game's preparation of a widget when its turn comes, and then draws the widget ahead. The preparation
    /// must change nothing that the player could notice, such as filling a list that is hidden; null skips the turn.
    /// </summary>
    public void Add(Func<Widget?> prepare) => _queue.Enqueue(prepare);

    /// <summary>Gives up what is left, as when the scene that it was for has gone.</summary>
    public void Clear()
    {
        _queue.Clear();
        _prepared = null;
        _canvas.Atlas.ForgetAhead();
    }

    /// <summary>
    /// Does an idle frame's share: draws ahead the widget that was prepared last, rasterises what waits in batches
    /// within the budget, and prepares the next widget.
    /// </summary>
    /// <param name="calm">
    /// Whether the frames have been idle for a while: a preparation may take as long as an opening, and waits for that.
    /// </param>
    internal void Step(bool calm)
    {
        var start = Stopwatch.GetTimestamp();
        do
        {
            if (_prepared is { } widget)
            {
                _prepared = null;
                DrawAhead(widget);
            }
            else if (_canvas.Atlas.HasWaiting)
            {
                _canvas.RasteriseAhead(PixelsPerBatch);
            }
            else if (calm)
            {
                PrepareNext();
            }
            else
            {
                break;
            }
        }
        while (!IsDone && Stopwatch.GetElapsedTime(start) < ShareOfAFrame);
    }

    private void PrepareNext()
    {
        while (_prepared is null && _queue.TryDequeue(out var prepare))
        {
            Widget? widget = null;
            if (Guarded.Run(_ => widget = prepare(), 0, "a warm-up") && widget is { IsOnScreen: false })
                _prepared = widget;
        }
    }

    private void DrawAhead(Widget widget)
    {
        var lent = widget.Parent is null;
        if (lent)
        {
            _room.Size = _screen.Size;
            _room.Add(widget);
        }

        try
        {
            _canvas.RecordAhead(widget.DrawAtRest);
        }
        finally
        {
            if (lent)
                _room.Remove(widget);
        }
    }
}
