using System.Numerics;
using Driftport.Engine.Drawing;

namespace Driftport.Engine.UI;

/// <summary>A component that lines up items and keeps the unused ones, handlers and all, in a pool.</summary>
public sealed partial class ListView : Component
{
    private readonly List<Component> _pool = [];
    private bool _selects;
    private Controller? _link;
    private UiEvent? _itemClicked;

    /// <summary>Raised for a click inside an item; the event's target is the item.</summary>
    public UiEvent ItemClicked => _itemClicked ??= new();

    /// <summary>The component of the items; empty for a list that is given them ready-made.</summary>
    public string ItemName { get; private set; } = "";

    /// <summary>Null for a list that does not scroll.</summary>
    public ScrollPane? Scroll { get; private set; }

    /// <summary>The selected item, or -1. Setting it moves the linked controller but runs no click handlers.</summary>
    public int SelectedIndex
    {
        get;
        set
        {
            field = value;
            for (var i = 0; i < Children.Count; i++)
                (Children[i] as Button)?.Selected = i == value;

            if (value >= 0 && value < _link?.Pages.Count)
                _link.Index = value;
        }
    } = -1;

    internal override Vector2 ScrollOffset => Scroll?.Offset ?? default;

    /// <summary>Appends an item from the pool, or a new one.</summary>
    public Component AddItem()
    {
        var item = _pool.Count > 0 ? _pool[^1] : Current.Package.Require(ItemName);
        _pool.Remove(item);
        if (_selects)
            (item as Button)?.Selected = Children.Count == SelectedIndex;

        return Add(item);
    }

    /// <inheritdoc cref="AddItem()"/>
    public T AddItem<T>() where T : Component => (T)AddItem();

    /// <summary>Returns all items to the pool. Each comes back at the index that it had.</summary>
    public void Clear() => Truncate(0);

    /// <summary>Makes the list hold one item for each entry, and lets the caller fill each.</summary>
    public void Fill<TItem, TEntry>(IEnumerable<TEntry> entries, Action<TItem, TEntry> show) where TItem : Component
    {
        var count = 0;
        foreach (var entry in entries)
        {
            show(count < Children.Count ? ChildAt<TItem>(count) : AddItem<TItem>(), entry);
            count++;
        }

        Truncate(count);
    }

    /// <summary>The position of a child, or -1.</summary>
    public int IndexOf(Widget item)
    {
        var index = Children.Count - 1;
        while (index >= 0 && Children[index] != item)
            index--;

        return index;
    }

    internal void LinkTo(Controller controller)
    {
        (_link, _selects) = (controller, true);
        SelectedIndex = controller.Index;
        controller.Switched += () => SelectedIndex = controller.Index;
    }

    internal void OnItemChosen(Button item)
    {
        if (_selects)
            SelectedIndex = IndexOf(item);
    }

    internal override void Apply(string name, string value)
    {
        switch (name)
        {
            case "item": ItemName = value; break;
            case "flow": _flow = LayoutValue.Choice<ListFlow>(value); break;
            case "gap": _gap = LayoutValue.Pair(value); break;
            case "padding": _padding = LayoutValue.Edges(value); break;
            case "align": _align.X = (int)LayoutValue.Alignment(value) / 2f; break;
            case "valign": _align.Y = (int)LayoutValue.Alignment(value) / 2f; break;
            case "select": _selects = value == "single"; break;
            case "scroll" when value == "none": break;
            case "scroll": MakeScrollable().IsHorizontal = value == "horizontal"; break;
            case "grip": MakeScrollable().Grip = Current.Package.Require(value); break;
            default: base.Apply(name, value); break;
        }

        OnChildrenChanged();
    }

    private protected override void OnEvent(UiEventArgs args)
    {
        Scroll?.OnEvent(args);
        if (args.Kind != UiEventKind.Clicked)
            return;

        if (Children.FirstOrDefault(args.Target.IsWithin) is { } item)
            _itemClicked?.Raise(new(UiEventKind.Clicked, item) { Position = args.Position });
    }

    private protected override void DrawContent(Canvas canvas, in Paint paint)
    {
        base.DrawContent(canvas, paint);
        Scroll?.DrawFades(canvas, paint);
        Scroll?.DrawGrip(canvas, paint);
    }

    // A list that is opened again starts from its top, as it did the first time.
    private protected override void OnStageChanged()
    {
        base.OnStageChanged();
        if (!IsOnStage)
            Scroll?.Rewind();
    }

    private ScrollPane MakeScrollable()
    {
        Clips = Opaque = true;
        return Scroll ??= new(this) { Fade = ThemeFade() };
    }

    /// <summary>The theme's shade for the ends of a list beyond which more lies, the same for every list.</summary>
    private static Component? ThemeFade() =>
        Current.Package.Theme.Fade is { } fade ? Current.Package.Require(fade) : null;

    private void Truncate(int count)
    {
        while (Children.Count > count)
            Release(ChildAt<Component>(Children.Count - 1));
    }

    private void Release(Component item)
    {
        Remove(item);
        _pool.Add(item);
    }
}
