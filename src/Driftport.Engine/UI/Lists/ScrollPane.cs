using System.Numerics;
using Driftport.Engine.Drawing;

namespace Driftport.Engine.UI;

/// <summary>Scrolls a list along one axis: by drag with inertia and elastic ends, by the wheel, or from code.</summary>
public sealed class ScrollPane : IAnimated
{
    private const float DragThreshold = 12;
    private const float WheelStep = 110;
    private const float Elasticity = 0.35f;
    private const float Friction = 4;
    private const float GlideRate = 16;
    private const float RestingSpeed = 12;
    private const float ShortestGrip = 48;

    private readonly ListView _list;
    private PointerPress? _drag;
    private PointerPress? _catch;
    private float _dragAnchor;
    private float _positionLastFrame;
    private float _velocity;
    private float? _goal;
    private float _fadeDepth;

    internal ScrollPane(ListView list) => _list = list;

    /// <summary>How far the content has been scrolled from its start.</summary>
    public float Position
    {
        get;
        private set
        {
            field = value;
            _list.OnScrolled();
        }
    }

    internal bool IsHorizontal { get; set; }

    internal bool IsEndless { get; set; }

    internal Component? Grip { get; set; }

    /// <summary>Shades an end of the view beyond which more lies. It is made for the top end, and turned for the others.</summary>
    internal Component? Fade
    {
        get;
        set
        {
            field = value;
            _fadeDepth = value?.Height ?? 0;
        }
    }

    internal float ContentLength
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            if (_drag is null)
                Position = Limit(Position);
        }
    }

    internal Vector2 Offset => IsHorizontal ? new(Position, 0) : new(0, Position);

    /// <summary>
    /// How far the content scrolls: until its last line is in view, and then on to the start of a line, so that the
    /// first line in view is whole there too.
    /// </summary>
    private float End => _list.LineAtOrAfter(Math.Max(0, ContentLength - Along(_list.Size)));

    /// <summary>Scrolls by a number of items; a negative one goes towards the start.</summary>
    public void Step(float items, bool animate) => MoveTo((_goal ?? Position) + items * _list.Pitch, animate);

    public void MoveTo(float position, bool animate)
    {
        _list.Arrange();
        _velocity = 0;
        _goal = animate ? Limit(position) : null;
        if (animate)
            Current.Stage.Animate(this);
        else
            Position = Limit(position);
    }

    bool IAnimated.Advance(float seconds)
    {
        if (_drag is not null)
        {
            if (seconds > 0)
                _velocity = float.Lerp(_velocity, (Position - _positionLastFrame) / seconds, 0.5f);

            _positionLastFrame = Position;
            return true;
        }

        if (Position != Limit(Position))
            (_goal, _velocity) = (_goal ?? Limit(Position), 0);

        if (_goal is { } goal)
            return Glide(Limit(goal), seconds);

        Position += _velocity * seconds;
        _velocity *= MathF.Exp(-Friction * seconds);
        return Math.Abs(_velocity) > RestingSpeed || Position != Limit(Position);
    }

    internal float Along(Vector2 vector) => IsHorizontal ? vector.X : vector.Y;

    /// <summary>Goes back to the start at once. An endless list stays where it is, since its place is its content.</summary>
    internal void Rewind()
    {
        if (IsEndless)
            return;

        (_drag, _goal, _velocity) = (null, null, 0);
        Position = 0;
    }

    internal void OnEvent(UiEventArgs args)
    {
        switch (args.Kind)
        {
            case UiEventKind.Pressed:
                Stop(args.Press);
                break;
            case UiEventKind.Dragged when args.Press is { } press:
                Drag(press, args.Position);
                break;
            case UiEventKind.Released when args.Press == _drag:
                (_drag, _catch) = (null, null);
                break;
            case UiEventKind.Released when args.Press == _catch:
                _catch = null;
                break;
            case UiEventKind.Wheel when End > 0 || IsEndless:
                MoveTo((_goal ?? Position) - args.Wheel * WheelStep, animate: true);
                args.StopPropagation();
                break;
        }
    }

    internal void DrawGrip(Canvas canvas, in Paint paint)
    {
        if (Grip is null || End <= 0 || IsEndless)
            return;

        var view = Along(_list.Size);
        var length = Math.Max(ShortestGrip, view * view / ContentLength);
        var start = (view - length) * Limit(Position) / End;
        Grip.Size = IsHorizontal ? new(length, Grip.Height) : new(Grip.Width, length);
        Grip.Position = IsHorizontal ? new(start, _list.Height - Grip.Height) : new(_list.Width - Grip.Width, start);
        Grip.Draw(canvas, paint);
    }

    internal void DrawFades(Canvas canvas, in Paint paint)
    {
        if (Fade is null || IsEndless)
            return;

        // Less than half a unit beyond is rounding, not more to see.
        if (Position > 0.5f)
            DrawFade(Fade, atStart: true, canvas, paint);
        if (Position < End - 0.5f)
            DrawFade(Fade, atStart: false, canvas, paint);
    }

    private void DrawFade(Component fade, bool atStart, Canvas canvas, in Paint paint)
    {
        var size = _list.Size;
        fade.Size = new(IsHorizontal ? size.Y : size.X, _fadeDepth);
        fade.Rotation = (IsHorizontal ? -90 : 0) + (atStart ? 0 : 180);

        // Turned about its middle, so the middle is what is placed.
        var inset = atStart ? _fadeDepth / 2 : Along(size) - _fadeDepth / 2;
        var middle = IsHorizontal ? new Vector2(inset, size.Y / 2) : new Vector2(size.X / 2, inset);
        fade.Position = middle - fade.Size / 2;
        fade.Draw(canvas, paint);
    }

    private float Limit(float position) => IsEndless ? position : Math.Clamp(position, 0, End);

    /// <summary>
    /// Stops the list where it is. A press that catches a list still gliding is the list's, as on every touch screen:
    /// it was aimed at no cell, since they pass under it, so it clicks none, and it may drag the list on.
    /// </summary>
    private void Stop(PointerPress? press)
    {
        if (_drag is null && _goal is null && Math.Abs(_velocity) > RestingSpeed && press is not null)
        {
            press.Claim();
            _catch = press;
        }

        _velocity = 0;
    }

    private void Drag(PointerPress press, Vector2 pointer)
    {
        if (_drag is null && (!press.IsClaimed || press == _catch) && StartsDrag(pointer - press.Origin))
        {
            press.Claim();
            (_drag, _goal, _positionLastFrame) = (press, null, Position);
            _dragAnchor = Position + Along(press.Origin);
            Current.Stage.Animate(this);
        }

        if (press != _drag)
            return;

        var wanted = _dragAnchor - Along(pointer);
        Position = float.Lerp(Limit(wanted), wanted, Elasticity);
    }

    // A drag across the axis is left to a list further out.
    private bool StartsDrag(Vector2 moved) =>
        (End > 0 || IsEndless) && Math.Abs(Along(moved)) >= Math.Max(DragThreshold, moved.Length() * 0.7f);

    private bool Glide(float goal, float seconds)
    {
        Position = float.Lerp(goal, Position, MathF.Exp(-GlideRate * seconds));
        if (Math.Abs(goal - Position) < 0.5f)
            (Position, _goal) = (goal, null);

        return _goal is not null;
    }
}
