using System.Numerics;
using Driftport.Engine.Drawing;

namespace Driftport.Engine.UI;

/// <summary>Anything that stands in the UI's tree. This half holds its place, size and look.</summary>
public abstract partial class Widget
{
    private Extent _left;
    private Extent _top;
    private (Extent Width, Extent Height)? _wantedSize;
    private Vector2 _position;
    private Vector2 _size;

    public string Name { get; set; } = "";

    public Component? Parent { get; private set; }

    /// <summary>The top left corner in the parent. Setting it unties the widget from the parent's edges.</summary>
    public Vector2 Position
    {
        get => _position;
        set
        {
            (_left, _top) = (Extent.Fixed(value.X), Extent.Fixed(value.Y));
            _position = value;
        }
    }

    /// <summary>Setting it stops the widget from following the parent's size.</summary>
    public Vector2 Size
    {
        get => _size;
        set => Resize(Extent.Fixed(value.X), Extent.Fixed(value.Y));
    }

    public float Width
    {
        get => _size.X;
        set => Resize(Extent.Fixed(value), _wantedSize?.Height ?? Extent.Fixed(Height));
    }

    public float Height
    {
        get => _size.Y;
        set => Resize(_wantedSize?.Width ?? Extent.Fixed(Width), Extent.Fixed(value));
    }

    /// <summary>The point that scaling and rotation keep still, as fractions of the size.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, clockwise.</summary>
    public float Rotation { get; set; }

    public float Alpha { get; set; } = 1;

    public Color Tint { get; set; } = Color.White;

    public Blend Blend { get; set; }

    /// <summary>Draws the widget and its children without colour.</summary>
    public bool Grey { get; set; }

    /// <summary>An invisible widget is neither drawn nor hit, but stays on the stage.</summary>
    public bool Visible
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Parent?.OnChildrenChanged();
        }
    } = true;

    /// <summary>Whether the widget and its children can be hit.</summary>
    public bool Touchable { get; set; } = true;

    /// <summary>Touchable and not grey.</summary>
    public bool Enabled
    {
        get => Touchable && !Grey;
        set => (Touchable, Grey) = (value, !value);
    }

    /// <summary>Among siblings a higher order is drawn later; equal ones keep the order of the children.</summary>
    public int SortingOrder
    {
        get;
        set
        {
            field = value;
            Parent?.OnChildrenChanged();
        }
    }

    /// <summary>The widget's rectangle on the screen.</summary>
    public Rect ScreenBounds
    {
        get
        {
            var transform = ScreenTransform();
            var corner = Vector2.Transform(Vector2.Zero, transform);
            var opposite = Vector2.Transform(_size, transform);
            var (origin, size) = (Vector2.Min(corner, opposite), Vector2.Abs(opposite - corner));
            return new(origin.X, origin.Y, size.X, size.Y);
        }
    }

    /// <summary>The size that the widget has while nobody gives it one.</summary>
    internal Vector2 NaturalSize
    {
        get;
        set
        {
            field = value;
            Place();
        }
    }

    protected Rect Bounds => new(0, 0, _size.X, _size.Y);

    /// <summary>Moves the widget so that its pivot lies on a point of the screen.</summary>
    public void PinTo(Vector2 screenPoint) =>
        Position = (Parent?.FromScreen(screenPoint) ?? screenPoint) - Pivot * _size;

    /// <summary>Makes the widget cover its parent, whatever size that takes.</summary>
    public void FillParent()
    {
        _left = _top = Extent.Fixed(0);
        Resize(new(1, 0), new(1, 0));
    }

    /// <summary>Keeps the widget in the middle of its parent.</summary>
    public void CentreInParent()
    {
        _left = _top = new(0.5f, 0);
        Place();
    }

    public Vector2 FromScreen(Vector2 point) =>
        Matrix3x2.Invert(ScreenTransform(), out var inverse) ? Vector2.Transform(point, inverse) : default;

    /// <summary>Works out position and size anew from the parent's size.</summary>
    internal void Place()
    {
        var room = Parent?.Size ?? default;
        var size = _wantedSize is var (width, height) ? new(width.Within(room.X), height.Within(room.Y)) : NaturalSize;
        size = Vector2.Max(size, Vector2.Zero);
        _position = new(_left.Within(room.X - size.X), _top.Within(room.Y - size.Y));
        if (size == _size)
            return;

        _size = size;
        OnResized();
        Parent?.OnChildrenChanged();
    }

    private protected virtual void OnResized()
    {
    }

    private void Resize(Extent width, Extent height)
    {
        _wantedSize = (width, height);
        Place();
    }

    private Matrix3x2 Transform(in Pose pose)
    {
        var transform = Matrix3x2.Identity;
        var (scale, rotation) = (Scale * pose.Scale, Rotation + pose.Rotation);
        if (scale != Vector2.One)
            transform = Matrix3x2.CreateScale(scale, Pivot * _size);
        if (rotation != 0)
            transform *= Matrix3x2.CreateRotation(float.DegreesToRadians(rotation), Pivot * _size);

        transform.Translation += _position + pose.Offset;
        return transform;
    }

    private Matrix3x2 ScreenTransform()
    {
        if (Parent is null)
            return Transform(Pose.Rest);

        Parent.Arrange();
        return Transform(Pose.Rest) * Matrix3x2.CreateTranslation(-Parent.ScrollOffset) * Parent.ScreenTransform();
    }
}
