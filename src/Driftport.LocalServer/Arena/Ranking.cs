namespace Driftport.LocalServer;

/// <summary>The rivals and the player in the order of some figure. The player wins a tie.</summary>
internal sealed class Ranking
{
    private readonly PlayerContext _context;

    /// <param name="own">The player's figure, or null to leave the player out.</param>
    public Ranking(PlayerContext context, Func<Rival, double> figureOf, double? own)
    {
        _context = context;
        Rivals = [.. Rival.All(context.Tables).OrderByDescending(figureOf)];
        OwnIndex = own is null ? -1 : Rivals.TakeWhile(rival => figureOf(rival) > own).Count();
    }

    /// <summary>The troop whose power the player is listed with.</summary>
    public int Troop { get; init; } = T_Troop.Arena;

    public Rival[] Rivals { get; }

    /// <summary>The player's place from 0, or -1.</summary>
    public int OwnIndex { get; }

    private int Count => Rivals.Length + (OwnIndex < 0 ? 0 : 1);

    public RankPlayerData[] Top(int count) => Places(0, count);

    public RankPlayerData[] AroundPlayer(int count) =>
        Places(Math.Clamp(OwnIndex - count / 2, 0, Count - count), count);

    /// <summary>The rivals next to the player, as many above as below where there are enough.</summary>
    public Rival[] Neighbours(int count) =>
        Rivals.AsSpan(Math.Clamp(OwnIndex - count / 2, 0, Rivals.Length - count), count).ToArray();

    public RankPlayerData PlaceOf(int uid)
    {
        var among = Array.FindIndex(Rivals, rival => rival.Uid == uid);
        return At(OwnIndex >= 0 && among >= OwnIndex ? among + 1 : among);
    }

    private RankPlayerData[] Places(int first, int count) =>
        [.. Enumerable.Range(first, Math.Min(count, Count)).Select(At)];

    private RankPlayerData At(int index) => new()
    {
        index = index,
        PlayerInfo = index == OwnIndex
            ? OwnProfile()
            : new Ladder(_context).Profile(Rivals[OwnIndex >= 0 && index > OwnIndex ? index - 1 : index]),
    };

    private BasePlayerInfo OwnProfile()
    {
        var (player, system) = (_context.Player, _context.Player.system);
        return new BasePlayerInfo
        {
            uid = player.uid,
            name = system.Name,
            faceId = system.CurrentFaceID,
            power = player.troops[Troop].power,
            union = system.union,
            ShipLv = system.ShipLv,
            rank = system.Rank,
            ShipID = system.ShipID,
            equips = player.equips,
            PvPTroop = player.troops[T_Troop.Arena].troop,
            PvP分数 = player.pvps.PvP分数,
            PvP段位 = player.PvP段位,
            boss伤害 = player.bosses.BossDamage,
        };
    }
}
