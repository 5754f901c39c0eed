using System.Numerics;

namespace Driftport.Engine.UI;

/// <summary>The state of a virtual list, which holds components only for the entries in view.</summary>
internal sealed class VirtualItems(Action<Component, int> render, Vector2 itemSize, bool loops)
{
    public Action<Component, int> Render => render;

    public Vector2 ItemSize => itemSize;

    public bool Loops => loops;

    public int Count { get; set; }

    /// <summary>The slot of the first child. Slots run on beyond both ends of a looping list.</summary>
    public int FirstSlot { get; set; }

    public int EntryAt(int slot) => (slot % Count + Count) % Count;
}
