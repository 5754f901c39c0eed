namespace Driftport.LocalServer;

/// <summary>The end of each arena day and season, also of those that passed while the game was closed.</summary>
public static class ArenaSettlement
{
    /// <summary>After an absence this many rewards come as they are; one letter holds the older ones.</summary>
    private const int SeparateLetters = 12;

    private const string BackPayMail = "arena_back_pay";
    private const int RaidsPerNight = 2;
    private const int RaidersAround = 12;

    /// <summary>How strongly power decides a raid: a fifth more of it wins three times in four.</summary>
    private const int PowerWeight = 6;

    /// <summary>Starts counting days once the player has entered.</summary>
    [FollowUp]
    public static void BeginFirstDay(PlayerContext context)
    {
        var ladder = new Ladder(context);
        var beforeTheCount = context.Now < context.Tables.Battle_System.ArenaEnd(context.Now);
        if (ladder.Ledger.Day == default && ladder.HasEntered)
            ladder.Ledger.Day = beforeTheCount ? context.Now.Date : context.Tomorrow;
    }

    [CatchUp]
    public static void SettleDays(PlayerContext context)
    {
        var (ladder, rules) = (new Ladder(context), context.Tables.Battle_System);
        var (ledger, letters) = (ladder.Ledger, new List<T_Mail>());
        while (ledger.Day != default && rules.ArenaEnd(ledger.Day) <= context.Now)
        {
            letters.Add(RewardLetter(context, ladder, MailType.pvp每日奖励邮件));
            if (Seasons.EndsOn(rules, ledger.Day))
            {
                letters.Add(RewardLetter(context, ladder, MailType.pvp赛季奖励邮件));
                ladder.SetScore((int)double.Lerp(rules.PVP初始分数, ladder.Score, Seasons.LeadKept));
                ledger.Swings.Clear();
            }
            ledger.Day = ledger.Day.AddDays(1);
            Raid(context, ladder);
        }

        foreach (var letter in letters.TakeLast(SeparateLetters))
            Mailbox.Send(context, letter);
        if (letters.Count > SeparateLetters)
            SendBackPay(context, letters.SkipLast(SeparateLetters));
    }

    private static T_Mail RewardLetter(PlayerContext context, Ladder ladder, MailType type) => new()
    {
        configid = SharedData.Find(context.Tables.Mail_Config, row => row.Type, type).id,
        time = context.Tables.Battle_System.ArenaEnd(ladder.Ledger.Day),
        pvp排名 = ladder.Rank().OwnIndex + 1,
        pvp段位 = context.Player.PvP段位,
    };

    private static void SendBackPay(PlayerContext context, IEnumerable<T_Mail> letters)
    {
        var words = SharedData.Find(context.Tables.Mail_Config, row => row.id, BackPayMail);
        var items = letters.SelectMany(letter => Rewards.MailItems(context.Tables, letter));
        Mailbox.Send(context, words.Name, words.Info, Rewards.TidyItems(items));
    }

    /// <summary>Neighbours try the player's defence after the count, so the place last seen is the one paid.</summary>
    private static void Raid(PlayerContext context, Ladder ladder)
    {
        var raiders = ladder.Rank().Neighbours(RaidersAround);
        context.Random.Shuffle(raiders);
        var defence = context.Player.troops[T_Troop.Arena].power;
        foreach (var raider in raiders.Take(RaidsPerNight))
        {
            var odds = Math.Pow(defence / raider.Power, PowerWeight);
            ladder.Record(raider, won: context.Random.NextDouble() < odds / (odds + 1), attacked: false);
        }
    }
}
