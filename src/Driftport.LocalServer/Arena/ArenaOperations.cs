namespace Driftport.LocalServer;

/// <summary>The arena's tickets, opponents, fights and rankings. Who won is the client's word.</summary>
public static class ArenaOperations
{
    private const int Offers = 4;

    /// <summary>Each opponent is drawn from a band of this many places; the bands lie around the player.</summary>
    private const int Band = 4;

    private const int PlacesAround = 21;

    /// <summary>Adds the tickets of the days gone by, up to the cap, and lets the re-roll prices start over.</summary>
    [Operation]
    public static PlayerData RefreshPvPTicket(PlayerContext context)
    {
        var (system, rules) = (context.Player.system, context.Tables.Battle_System);
        var days = (context.Now.Date - system.PvPTicketsLastGainTime.Date).Days;
        if (days <= 0)
            return context.Player;

        var room = rules.PVP挑战券上限 - context.Sheet.Stock(ItemIds.ArenaTicket);
        context.Grant(ItemIds.ArenaTicket, Math.Min(room, days * rules.PVP每日挑战券补充数量));
        (system.PvPTicketsLastGainTime, system.PvPReCostIndex) = (context.Now, 0);
        return context.Player;
    }

    /// <summary>"Match": the opponents on offer, who stay until one is fought or others are paid for.</summary>
    [Operation]
    public static PvPPlayerData 匹配(PlayerContext context, bool free)
    {
        var (player, ranking) = (context.Player, Enter(context).Rank());
        if (!free)
            context.Pay(ItemIds.Diamond, context.Tables.Battle_System.RerollPrice(player.system.PvPReCostIndex++));
        if (!free || player.pvps.PvPOpponent is [])
        {
            var neighbours = ranking.Neighbours(Offers * Band).Select(rival => rival.Uid);
            var candidates = neighbours.Except(player.pvps.PvPOpponent).ToArray();
            var bands = candidates.Chunk(candidates.Length / Offers).Take(Offers);
            player.pvps.PvPOpponent = [.. bands.Select(band => band[context.Random.Next(band.Length)])];
        }

        var offers = player.pvps.PvPOpponent.Select(ranking.PlaceOf).OrderBy(place => place.index);
        return new PvPPlayerData { playerData = player, RankPlayerData = [.. offers] };
    }

    /// <summary>Pays for one fight. The ticket of a fight that was left unfinished is lost.</summary>
    [Operation]
    public static BoolPlayerData CostPvPTicket(PlayerContext context)
    {
        var ledger = Enter(context).Ledger;
        context.Require(context.Tables.Battle_System.ArenaIsOpen(context.Now), "The arena is closed just now.");
        var hasTicket = context.Sheet.Stock(ItemIds.ArenaTicket) >= 1;
        if (hasTicket)
        {
            context.Pay(ItemIds.ArenaTicket, 1);
            (ledger.TicketSpent, ledger.Opponent) = (true, 0);
        }
        return new BoolPlayerData { playerData = context.Player, Yes = hasTicket };
    }

    /// <summary>Sets up the fight that was paid for, against one of the opponents on offer.</summary>
    [Operation]
    public static PvPConfig PvP(PlayerContext context, int uid)
    {
        var ladder = EnterFight(context);
        var chosen = ladder.Ledger.Opponent;
        context.Require(chosen == 0 ? context.Player.pvps.PvPOpponent.Contains(uid) : chosen == uid);
        ladder.Ledger.Opponent = uid;
        var rival = new Rival(context.Tables, uid);
        return new PvPConfig { Battle_Config = rival.Battle(), PlayerInfo = ladder.Profile(rival) };
    }

    [Operation]
    public static PvPPEnd SetPvPResults(PlayerContext context, int uid, bool won)
    {
        var ladder = EnterFight(context);
        context.Require(uid != 0 && uid == ladder.Ledger.Opponent);
        (ladder.Ledger.TicketSpent, ladder.Ledger.Opponent) = (false, 0);
        context.Player.pvps.PvPOpponent = [];
        var change = ladder.Record(new Rival(context.Tables, uid), won, attacked: true);
        return new PvPPEnd { playerData = context.Player, Change = change };
    }

    [Operation]
    public static int PVPRank(PlayerContext context) => new Ladder(context).Rank().OwnIndex;

    /// <summary>"Arena ranking": the places around the player.</summary>
    [Operation]
    public static RankPlayerData[] 竞技排行(PlayerContext context) =>
        new Ladder(context).Rank().AroundPlayer(PlacesAround);

    /// <summary>"Arena top hundred".</summary>
    [Operation]
    public static RankPlayerData[] 竞技前百(PlayerContext context) => new Ladder(context).Rank().Top(100);

    private static Ladder Enter(PlayerContext context)
    {
        var ladder = new Ladder(context);
        context.Require(ladder.HasEntered, "Set up your arena team first.");
        return ladder;
    }

    private static Ladder EnterFight(PlayerContext context)
    {
        var ladder = Enter(context);
        context.Require(ladder.Ledger.TicketSpent, "An arena fight needs a ticket.");
        return ladder;
    }
}
