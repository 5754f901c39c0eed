using System.Numerics;

namespace Driftport.Engine.UI;

/// <summary>One pointer from press to release, with the widgets that were under it, innermost first.</summary>
internal sealed class PointerPress
{
    private readonly Button? _button;

    /// <summary>How far the press may stray and still tap, if it fell on the world or on a plate over it.</summary>
    private readonly float? _worldReach;

    public PointerPress(Widget[] chain, Vector2 origin, bool isEarly, float worldReach)
    {
        Chain = chain;
        Origin = origin;
        IsEarly = isEarly;
        PressedAt = Current.Clock.RealTime;
        _button = chain.OfType<Button>().FirstOrDefault();
        _worldReach = chain.Length == 0 || Array.Exists(chain, widget => widget is IWorldPlate) ? worldReach : null;
        _button?.ShowPressed(MayClick);
    }

    public Widget[] Chain { get; }

    /// <summary>Whether the press fell on a control of a screen, not on a plate over the world: it is the control's.</summary>
    public bool IsOnControl => _worldReach is null && Array.Exists(Chain, widget => widget.IsControl);

    public Vector2 Origin { get; }

    public double PressedAt { get; }

    /// <summary>Whether the press came before what it fell on had settled (<see cref="TapSettling"/>): it clicks nothing.</summary>
    public bool IsEarly { get; }

    /// <summary>Whether something has taken the press for a drag of its own.</summary>
    public bool IsClaimed { get; private set; }

    /// <summary>
    /// Whether a press on a plate over the world has once gone a world tap's reach from where it went down. Such a press
    /// is a drag, as on the world, and clicks nothing even back where it began.
    /// </summary>
    public bool HasWandered { get; private set; }

    /// <summary>
    /// Whether a release over the widgets that were pressed clicks them. However far the pointer went in between, as on
    /// a desktop: only a drag that something took, such as a list's scroll, keeps the press from clicking; and on a
    /// plate over the world, the world's rule.
    /// </summary>
    public bool MayClick => !IsClaimed && !IsEarly && !HasWandered;

    /// <summary>Takes the press for a drag, or ends it.</summary>
    public void Claim()
    {
        IsClaimed = true;
        _button?.ShowPressed(false);
    }

    /// <summary>The button shows itself pressed while a release would click it.</summary>
    public void Follow(Vector2 pointer, Widget? hit)
    {
        HasWandered |= Vector2.Distance(Origin, pointer) >= _worldReach;
        _button?.ShowPressed(MayClick && hit is not null && hit.IsWithin(_button));
    }
}
