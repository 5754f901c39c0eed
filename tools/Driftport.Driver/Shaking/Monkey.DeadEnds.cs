namespace Driftport.Driver;

// Whether some tap still leads on.
public sealed partial class Monkey
{
    /// <summary>After so many taps that changed no control, a screen is suspected of being a dead end.</summary>
    private const int SuspiciousTaps = 20;

    /// <summary>With the pauses between them, these outlast the longest fight.</summary>
    private const int TapsToLeaveScreen = 400;

    private const int TapsToGetHome = 1500;

    private int _tapsInVain;

    private bool IsAtHome =>
        Game.Instance?.Pass is { } pass && !Stage.HasModalWindow && !Game.ShowSecondPanel
        && _sight.Targets.Exists(target => target.Widget?.IsWithin(pass.UI) == true);

    private void RequireWayOn()
    {
        if (_tapsInVain >= SuspiciousTaps && !IsAtHome)
            Search(() => _tapsInVain == 0, TapsToLeaveScreen, 1, "No tap leads on from this screen.");
    }

    private void RequireWayHome() => Search(() => IsAtHome, TapsToGetHome, 0.5f, "No taps lead back to the base.");

    /// <summary>Taps calmly, on a sound network. These taps come on top of those that were asked for.</summary>
    private void Search(Func<bool> hasArrived, int taps, float pause, string complaint)
    {
        Note("mend the network and look for a way out");
        Driver.Network.Mend();
        for (var tap = 0; !hasArrived(); tap++)
        {
            if (tap == taps)
            {
                var tried = string.Join(", ", _sight.Targets.Select(target => target.Name).Distinct());
                throw Driver.Failure($"{complaint} These can be hit: [{tried}].");
            }

            var exits = _sight.Targets.FindAll(target => target.LooksLikeExit);
            Tap(exits.Count > 0 && _dice.OneIn(2) ? _dice.OneOf(exits) : AnyTarget());
            Wait(pause);
            Look();
        }
    }
}
