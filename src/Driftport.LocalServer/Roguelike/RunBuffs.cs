namespace Driftport.LocalServer;

/// <summary>The buffs of the roguelike run. It holds at most one level of each.</summary>
internal static class RunBuffs
{
    private const int OfferSize = 3;

    /// <summary>Offers the next level of some buffs that still have one.</summary>
    public static void Offer(PlayerContext context)
    {
        var run = context.Player.rouges;
        List<BuffLv> next =
        [
            .. context.Tables.BUFF_LEVEL.SelectMany(row => row.BuffLv.Skip(HeldIndex(run, row) + 1).Take(1)),
        ];
        while (next.Count > 0 && run.NeedChoiceBuffs.Length < OfferSize)
        {
            var drawn = context.Pick(next, level => level.weight);
            next.Remove(drawn);
            run.NeedChoiceBuffs = [.. run.NeedChoiceBuffs, drawn.buffId];
        }
    }

    /// <summary>Takes a buff in place of its lower level, and closes the offer.</summary>
    public static void Take(PlayerContext context, string buffId)
    {
        var run = context.Player.rouges;
        var row = context.Find(context.Tables.BUFF_LEVEL, row => row.BuffLv.Any(level => level.buffId == buffId));
        var starsBefore = Bonus(context, BUFF_LEVEL.StarUp);
        run.Buffs = [.. run.Buffs.Except(row.BuffLv.Select(level => level.buffId)), buffId];
        run.NeedChoiceBuffs = [];

        // Recruits who join later come with the stars that their card shows.
        foreach (var member in RunCrew.Members(context))
            member.Star += Bonus(context, BUFF_LEVEL.StarUp) - starsBefore;
    }

    /// <summary>The levels or stars that the held buff of a row adds.</summary>
    public static int Bonus(PlayerContext context, string rowId)
    {
        var row = SharedData.Find(context.Tables.BUFF_LEVEL, row => row.ID, rowId);
        var held = HeldIndex(context.Player.rouges, row);
        return held < 0 ? 0 : (int)context.Tables.FindBuff(row.BuffLv[held].buffId).Num;
    }

    private static int HeldIndex(T_Rouge run, BUFF_LEVEL row) =>
        Array.FindIndex(row.BuffLv, level => run.Buffs.Contains(level.buffId));
}
