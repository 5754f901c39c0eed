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

    /// <summary>Whether something has taken the press for a drag of its own.</summary>
    public bool IsClaimed { get; private set; }

    /// <summary>
    /// Whether the pointer has once gone a tap's reach from where it went down. A press that came back is still a
    /// drag, and clicks nothing; but it is nobody's yet, so a list may still scroll with it.
    /// </summary>
    public bool HasWandered { get; private set; }

    public bool MayClick => !IsClaimed && !HasWandered;

    /// <summary>Takes the press for a drag, or ends it.</summary>
    public void Claim()
    {
        IsClaimed = true;
        _button?.ShowPressed(false);
    }

    public void Follow(Vector2 pointer)
    {
        if (HasWandered || Vector2.Distance(Origin, pointer) < UiStage.TapReach)
            return;

        HasWandered = true;
        _button?.ShowPressed(false);
    }
}
