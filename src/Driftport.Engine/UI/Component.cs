using System.Numerics;
using Driftport.Engine.Drawing;

namespace Driftport.Engine.UI;

/// <summary>A widget that holds others. This half keeps the children.</summary>
public partial class Component : Widget
{
    private readonly List<Widget> _children = [];
    private readonly List<Widget> _drawOrder = [];
    private bool _drawOrderIsStale;

    public IReadOnlyList<Widget> Children => _children;

    /// <summary>Cuts the children off at the edge.</summary>
    public bool Clips { get; set; }

    /// <summary>How far the children are scrolled.</summary>
    internal virtual Vector2 ScrollOffset => default;

    public T Add<T>(T child) where T : Widget => Insert(_children.Count, child);

    /// <summary>Adds a child at an index, or last if there are fewer children.</summary>
    public T Insert<T>(int index, T child) where T : Widget
    {
        var isNew = !_children.Remove(child);
        if (isNew)
            child.RemoveFromParent();

        _children.Insert(Math.Min(index, _children.Count), child);
        OnChildrenChanged();
        if (isNew)
            child.Attach(this);

        return child;
    }

    public void Remove(Widget child)
    {
        if (!_children.Remove(child))
            return;

        OnChildrenChanged();
        child.Attach(null);
    }

    public T ChildAt<T>(int index) where T : Widget => (T)_children[index];

    /// <summary>For names that come from content; code uses the bound members.</summary>
    public Widget? FindChild(string name) => _children.Find(child => child.Name == name);

    /// <inheritdoc cref="FindChild"/>
    public T Child<T>(string name) where T : Widget => FindChild(name) as T
        ?? throw new KeyNotFoundException($"{GetType().Name} has no {typeof(T).Name} \"{name}\".");

    /// <summary>A child came, went, or changed its size, order or visibility.</summary>
    internal virtual void OnChildrenChanged() => _drawOrderIsStale = true;

    /// <summary>Brings the children's places up to date before they are drawn, hit or measured.</summary>
    internal virtual void Arrange()
    {
        if (!_drawOrderIsStale)
            return;

        _drawOrderIsStale = false;
        _drawOrder.Clear();
        foreach (var child in _children)
        {
            var index = _drawOrder.Count;
            while (index > 0 && _drawOrder[index - 1].SortingOrder > child.SortingOrder)
                index--;

            _drawOrder.Insert(index, child);
        }
    }

    private protected virtual bool IsCulled(Widget child) => false;

    private protected override void OnResized()
    {
        for (var i = 0; i < _children.Count; i++)
            _children[i].Place();
    }

    private protected override void DrawContent(Canvas canvas, in Paint paint)
    {
        Arrange();
        if (Clips)
            canvas.PushClip(Bounds);

        canvas.Push(Matrix3x2.CreateTranslation(-ScrollOffset));
        foreach (var child in _drawOrder)
        {
            if (!IsCulled(child))
                child.Draw(canvas, paint);
        }

        canvas.Pop();
        if (Clips)
            canvas.PopClip();
    }

    private protected override Widget? Hit(Vector2 point)
    {
        if (Clips && !Bounds.Contains(point))
            return null;

        Arrange();
        for (var i = _drawOrder.Count - 1; i >= 0; i--)
        {
            if (_drawOrder[i].HitFromParent(point + ScrollOffset) is { } hit)
                return hit;
        }

        return base.Hit(point);
    }
}
