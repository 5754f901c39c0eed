using System.Numerics;

namespace Driftport.Engine.UI;

/// <summary>One pointer from press to release, with the widgets that were under it, innermost first.</summary>
internal sealed class PointerPress
{
    private readonly Button? _button;

    public PointerPress(Widget[] chain, Vector2 origin)
    {
        Chain = chain;
        Origin = origin;
        _button = chain.OfType<Button>().FirstOrDefault();
        _button?.ShowPressed(true);
    }

    public Widget[] Chain { get; }

    public Vector2 Origin { get; }

    /// <summary>Whether the press can no longer become a click.</summary>
    public bool IsClaimed { get; private set; }

    /// <summary>Takes the press for a drag, or ends it.</summary>
    public void Claim()
    {
        IsClaimed = true;
        _button?.ShowPressed(false);
    }
}
