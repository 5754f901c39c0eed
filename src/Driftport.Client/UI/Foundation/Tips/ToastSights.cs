namespace Driftport.Client.UI;

/// <summary>
/// The widgets of one frame that decide where a toast may lie, beside those of the frame before, so as to tell
/// whether anything among them has changed. The list is written over in place, and grows only while it must.
/// </summary>
public sealed class ToastSights
{
    private readonly List<ToastSight> _seen = [];
    private int _count;
    private bool _changed;

    public int Count => _seen.Count;

    public ToastSight this[int index] => _seen[index];

    /// <summary>Starts a frame's list.</summary>
    public void Begin() => (_count, _changed) = (0, false);

    public void Note(Widget widget, ToastSightKind kind, bool touchable)
    {
        var sight = new ToastSight(widget, kind, widget.ScreenBounds, touchable);
        if (_count == _seen.Count)
        {
            _seen.Add(sight);
            _changed = true;
        }
        else if (_seen[_count] != sight)
        {
            _seen[_count] = sight;
            _changed = true;
        }

        _count++;
    }

    /// <summary>Ends a frame's list, and tells whether it differs from the one before.</summary>
    public bool End()
    {
        if (_count < _seen.Count)
        {
            _seen.RemoveRange(_count, _seen.Count - _count);
            _changed = true;
        }

        return _changed;
    }
}
