using System.Numerics;

namespace Driftport.Engine.UI;

// Virtual and looping lists: one column or row of equal items, of which only those in view exist.
public sealed partial class ListView
{
    private VirtualItems? _virtual;

    /// <summary>The number of entries. Only a virtual list's can be set, which draws its items anew.</summary>
    public int Count
    {
        get => _virtual?.Count ?? Children.Count;
        set
        {
            (_virtual ?? throw new InvalidOperationException("Only a virtual list takes a count.")).Count = value;
            Clear();
            OnChildrenChanged();
            Arrange();
        }
    }

    /// <summary>The distance from one item to the next, which is one step of scrolling.</summary>
    internal float Pitch =>
        Scroll!.Along((_virtual?.ItemSize ?? (Children.Count > 0 ? Children[0].Size : Size)) + _gap);

    /// <summary>From now on the renderer fills an item whenever the entry of that index comes into view.</summary>
    public void MakeVirtual<TItem>(Action<TItem, int> render, bool loop = false) where TItem : Component
    {
        var itemSize = AddItem().Size;
        Clear();
        _virtual = new((item, index) => render((TItem)item, index), itemSize, loop);
        MakeScrollable().IsEndless = loop;
    }

    internal void OnScrolled() => _placesAreStale |= _virtual is not null;

    private void PlaceVirtualItems(VirtualItems items)
    {
        var scroll = Scroll!;
        scroll.ContentLength = items.Count * Pitch + scroll.Along(Margins - _gap);

        var start = scroll.Position - scroll.Along(Origin);
        var first = (int)MathF.Floor(start / Pitch);
        var end = (int)MathF.Ceiling((start + scroll.Along(Size)) / Pitch);
        if (!items.Loops || items.Count == 0)
            (first, end) = (Math.Clamp(first, 0, items.Count), Math.Clamp(end, 0, items.Count));

        HoldSlots(items, first, end);

        var across = Slack(Size - Margins - items.ItemSize);
        for (var i = 0; i < Children.Count; i++)
        {
            var along = (first + i) * Pitch;
            Children[i].Position = Origin + (scroll.IsHorizontal ? new(along, across.Y) : new Vector2(across.X, along));
        }
    }

    private void HoldSlots(VirtualItems items, int first, int end)
    {
        for (; Children.Count > 0 && items.FirstSlot < first; items.FirstSlot++)
            Release(ChildAt<Component>(0));

        Truncate(Math.Max(0, end - items.FirstSlot));
        if (Children.Count == 0)
            items.FirstSlot = first;

        while (items.FirstSlot > first)
            items.Render(Insert(0, AddItem()), items.EntryAt(--items.FirstSlot));

        for (var slot = first + Children.Count; slot < end; slot++)
            items.Render(AddItem(), items.EntryAt(slot));
    }
}
