/*
 * Keeps the player's clock, which is the game's own: Tap and Pause move it on, and Total and
 * Active are read from it. When no chore is left, PassTime either waits a little for a port quest
 * or takes a break, and then collects. TakeBreak restarts the game after the time away and, if
 * that was a night, lets the daily chores begin again.
 */
namespace Driftport.Driver;

// The player's day: how long things take by hand, when to wait, and when to close the game.
public sealed partial class Playthrough
{
    private const double TapSeconds = 0.6;
    private const double LineSeconds = 3;

    /// <summary>The player stays for a quest that is this near, collecting now and then.</summary>
    private const double PatienceSeconds = 240;

    /// <summary>
    /// Also the shortest round that YieldOf assumes for a site emptied by hand.
    /// </summary>
    private const double CollectEverySeconds = 12;
    private const double BusyCollectSeconds = 90;
    private const int BedHour = 23;
    private const int RisingHour = 8;

    private static readonly TimeSpan FirstDaysBreak = TimeSpan.FromHours(1);
    private static readonly TimeSpan LaterBreak = TimeSpan.FromHours(3);

    private readonly DateTime _began;
    private readonly HashSet<string> _doneToday = [];
    private DateTime _lastCollection;
    private TimeSpan _away;
    private TimeSpan _waited;

    private TimeSpan Total => _game.Now - _began;

    private TimeSpan Active => Total - _away;

    private void Pause(double seconds) => _game.Skip(TimeSpan.FromSeconds(seconds));

    private void Tap(Widget widget)
    {
        _game.Tap(widget);
        Pause(TapSeconds);
    }

    /// <summary>
    /// Asking also records the chore, so this belongs last in a condition.
    /// </summary>
    private bool IsFirstTimeToday(string chore) => _doneToday.Add(chore);

    private void PassTime()
    {
        if (SecondsToNextPortQuest() <= PatienceSeconds)
        {
            Pause(CollectEverySeconds);
            _waited += TimeSpan.FromSeconds(CollectEverySeconds);
        }
        else
        {
            TakeBreak();
        }

        Collect();
    }

    /// <summary>
    /// False when nothing is due, which lets DoNextChore go on to the next chore.
    /// </summary>
    private bool CollectNowAndThen()
    {
        var isDue = (_game.Now - _lastCollection).TotalSeconds > BusyCollectSeconds;
        if (isDue)
            Collect();
        return isDue;
    }

    private void Collect()
    {
        Tap(Main.m_Btn_GetAll);
        _lastCollection = _game.Now;
    }

    private void TakeBreak()
    {
        var (left, back) = (_game.Now, _game.Now + (_game.Now.Date == _began.Date ? FirstDaysBreak : LaterBreak));
        // A break that would end after 23:00 becomes a night. Leaving at 21:30 on a later day
        // would mean 00:30, so the player is back at 8:00; on the first day it ends at 22:30 and
        // stands.
        if (back > left.Date.AddHours(BedHour))
        {
            back = left.Date.AddDays(1).AddHours(RisingHour);
            _doneToday.Clear();
        }

        Note($"away until {back:HH:mm}");
        _game.Restart(back - left);
        // Keeps the break out of Active, while Total still includes it.
        _away += back - left;
        _choresInThisSitting = 0;
        _follower.ReturnToBase();
    }
}
