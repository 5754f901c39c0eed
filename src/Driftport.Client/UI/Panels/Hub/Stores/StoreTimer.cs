namespace Driftport.Client.UI;

/// <summary>Counts a store's period down in the variable "n1" of a text, and then asks for the next.</summary>
public sealed class StoreTimer(TextField text, Func<Task> renew)
{
    private readonly Countdown _countdown = new(text, variable: "n1");
    private readonly TimedRequest _renewal = new(renew);

    /// <summary>Call in every frame while the store is on screen.</summary>
    public void Show(TimeSpan left)
    {
        _countdown.Show(left);
        if (left < TimeSpan.Zero)
            _renewal.Send();
    }
}
