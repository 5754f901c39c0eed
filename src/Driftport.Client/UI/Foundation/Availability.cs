namespace Driftport.Client.UI;

/// <summary>The one look of a control that can do nothing now: the toolkit's grey, as a disabled control has.</summary>
public static class Availability
{
    /// <summary>
    /// Greys a control whose tap can only be refused, or that leads nowhere yet. It keeps taking taps, so that a tap
    /// can still say why; <see cref="Widget.Enabled"/> is for a control that has nothing to say either.
    /// </summary>
    public static void ShowAvailable(this Widget control, bool available) => control.Grey = !available;
}
