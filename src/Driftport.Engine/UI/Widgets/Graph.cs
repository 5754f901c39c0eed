using System.Numerics;
using Driftport.Engine.Drawing;
using Driftport.Engine.Scenes;

namespace Driftport.Engine.UI;

/// <summary>A plain shape: a dim, a tap area, or the place where a scene object shows inside the UI.</summary>
public sealed class Graph : Widget
{
    private bool _isEllipse;
    private float _radius;
    private float _stroke;
    private Color _strokeColor = Color.Black;

    public Graph() => Opaque = true;

    public Color Color { get; set; } = Color.Clear;

    /// <summary>The object that stands on the middle of the bottom edge, instead of in the world.</summary>
    public SceneObject? Model
    {
        get;
        set
        {
            field?.Detached = false;
            field = value;
            value?.Detached = true;
        }
    }

    /// <summary>Shows a model and destroys the one before it.</summary>
    public void ReplaceModel(SceneObject? model)
    {
        Model?.Destroy();
        Model = model;
    }

    internal override void Apply(string name, string value)
    {
        switch (name)
        {
            case "shape": _isEllipse = value == "ellipse"; break;
            case "color": Color = LayoutValue.Colour(value); break;
            case "radius": _radius = ContentNumber.Parse(value); break;
            case "stroke": _stroke = ContentNumber.Parse(value); break;
            case "stroke-color": _strokeColor = LayoutValue.Colour(value); break;
            default: base.Apply(name, value); break;
        }
    }

    private protected override void DrawContent(Canvas canvas, in Paint paint)
    {
        if (Color.A > 0)
            DrawShape(canvas, paint.Times(Color));

        if (_stroke > 0)
        {
            var radius = _isEllipse ? Math.Min(Width, Height) / 2 : _radius;
            canvas.StrokeRounded(Bounds, radius, _stroke, paint.Times(_strokeColor));
        }

        if (Model is not null)
        {
            canvas.Push(Matrix3x2.CreateTranslation(Width / 2, Height));
            Model.DrawFlat(canvas, paint);
            canvas.Pop();
        }
    }

    private void DrawShape(Canvas canvas, in Paint paint)
    {
        if (_isEllipse)
            canvas.FillEllipse(Bounds, paint);
        else if (_radius > 0)
            canvas.FillRounded(Bounds, _radius, paint);
        else
            canvas.FillRect(Bounds, paint);
    }
}
