namespace Driftport.Driver;

// What happens to the network, the clock and the app meanwhile.
public sealed partial class Monkey
{
    private int _tapsUntilReplies;

    private void Meddle()
    {
        var network = Driver.Network;
        if (network.HoldsReplies && --_tapsUntilReplies <= 0)
        {
            Note("let the replies through");
            network.HoldsReplies = false;
        }

        switch (_dice.Next(1000))
        {
            case < 70:
                Suffer("delay the replies");
                (network.HoldsReplies, _tapsUntilReplies) = (true, _dice.Next(1, 6));
                break;
            case < 90:
                Suffer("refuse the next request");
                network.Refuse();
                break;

            // A new login would also get the player out of a dead end before it is noticed.
            case < 130 when _tapsInVain < 3 && (network.HasUndelivered || _dice.OneIn(20)):
                Suffer("cut the connection");
                network.Break();
                break;
            case >= 130 and < 136:
                Suffer("jump to midnight");
                Driver.Skip(UntilAboutMidnight());
                break;
            case >= 136 and < 140:
                Suffer("jump ahead");
                Driver.Skip(TimeSpan.FromMinutes(_dice.OneOf(3, 20, 200, 1500, 12_000)));
                break;
            case >= 140 and < 143:
                Suffer("resize the window");
                Resize();
                break;
            case 143 when _tapsInVain < 3:
                Relaunch(_dice.OneIn(2) ? UntilAboutMidnight() : TimeSpan.FromMinutes(10));
                Look();
                break;
        }
    }

    private void Suffer(string mishap)
    {
        _coverage.Mishaps.Add(mishap);
        Note($"{mishap} (it is {Driver.Now:ddd HH:mm:ss})");
    }

    /// <summary>Ends just after midnight, or so shortly before it that the day turns among the next taps.</summary>
    private TimeSpan UntilAboutMidnight() =>
        Driver.Now.AddMinutes(1).Date.AddDays(1).AddSeconds(_dice.Between(-6, 3)) - Driver.Now;

    /// <summary>Any shape from tall to wide, but few pixels, which keeps drawing cheap.</summary>
    private void Resize() => Screen.Resize(_dice.Next(140, 240), _dice.Next(240, 360));

    private void Relaunch(TimeSpan away)
    {
        Suffer("launch again");
        Driver.Network.Mend();
        Driver.Restart(away);
        Resize();
    }
}
