namespace Driftport.Engine.UI;

/// <summary>Where a pop-up opens, seen from its target.</summary>
public enum PopupSide
{
    Below,
    Above,
}
